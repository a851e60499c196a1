/*
 * Fetches an object's UiRect through Require, or a component's through its Owner.
 */
namespace Tavrin.Engine.UI;

public static class UiRectExtensions
{
    public static UiRect UiRect(this SceneObject item) => item.Require<UiRect>();

    public static UiRect UiRect(this Component component) => component.Owner.UiRect();
}
