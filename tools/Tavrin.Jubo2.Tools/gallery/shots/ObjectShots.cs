namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>What levels are built of: blocks, boxes and fruit.</summary>
internal sealed class ObjectShots : IShots
{
    private static readonly string[] Worlds =
        ["garden", "rooftops", "snowfield", "honey-marsh", "cloud-harbour", "night-fair"];

    public void AddTo(ShotList shots)
    {
        shots.Add("objects/blocks", studio =>
        {
            ShowBlocks(studio, "top", Worlds);
            ShowBlocks(studio, "under", Worlds);
            ShowBlocks(studio, "wall", Worlds);
            ShowBlocks(studio, "propelled", ["garden", "ice", "goo"]);
        });

        shots.Add("objects/boxes", studio =>
        {
            var boxes = studio.Exhibit("boxes/open", "boxes/sliding", "boxes/half-open", "boxes/winged");
            studio.Take("plain");
            foreach (var box in boxes)
                box.Add<GoalBoxTrait>();
            studio.StepSeconds(2.8f);
            studio.Take("goal");
        });

        shots.Add("objects/fruit", studio =>
        {
            var fruit = studio.Exhibit("level/fruit", "level/fruit", "level/fruit", "level/fruit");
            foreach (var (i, one) in fruit.Index())
                one.Transform.Position = Vector3.UnitX * (2 * i - 3);
            var set = fruit[0].Add(new FruitSet { fruitList = [.. fruit.Select(one => one.Require<Fruit>())] });
            set.initialize(Vector3.Zero);
            set.markCollectedStars([false, true]);
            set.applySardineFlags([false, false, true]);
            studio.StepSeconds(1);

            set.fruitList[3].fruitObj.Active = false;
            set.fruitList[3].pickUpEffect.Play();
            studio.StepSeconds(0.25f);
        });
    }

    private static void ShowBlocks(Studio studio, string kind, string[] looks)
    {
        var content = studio.Engine.Content;
        studio.Exhibit(looks.Select(look =>
            content.BuildTemplate(look, content.Parse($"{{ use: blocks/{kind}, with: {{ look: {look} }} }}").Map)));
        studio.AddToSheet();
    }
}
