namespace Tavrin.Jubo2.Tools;

public partial class GameDriver
{
    /// <summary>Launches the game with one template on a canvas, over a garden and an unseen button.</summary>
    public SceneObject StartWithInterface(string template)
    {
        StartWith($$"""
            Canvas: {}
            EventSystem: {}
            children:
              Garden: { use: title/garden }
              Behind:
                use: ui/button
                UiRect: { anchor: bottom-left, at: [70, 70] }
                children: { Face: { active: false } }
              Subject: { use: {{template}} }
            """);
        return Engine.Scenes.Active!.RootObjects[0].Find("Subject")!;
    }
}
