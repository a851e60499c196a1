/*
 * Lets a finished tutorial tell TutorialManager, which finalizes it.
 */
namespace Tavrin.Jubo2.UI;

public interface ITutorialCompletionDelegate
{
    void onTutorialCompleted(ITutorialControl tutorial);
}
