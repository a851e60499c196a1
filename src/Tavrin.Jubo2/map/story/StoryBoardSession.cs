namespace Tavrin.Jubo2;

/// <summary>The stories, by the number under which each is marked as played.</summary>
public enum StoryBoardSession
{
    Opening,
    CutScene_Bird,
}
