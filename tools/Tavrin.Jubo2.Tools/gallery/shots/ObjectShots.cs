/*
 * Adds pictures of level parts to a shot list. Blocks, boxes and fruit are set out with Exhibit;
 * only the box-entered entry starts a level, written inline, because it needs a cat that flies
 * into a box. Entries with several moments call Take or AddToSheet between their steps, so the
 * order of the steps decides what each picture shows.
 */
namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>What levels are built of: blocks, boxes and fruit.</summary>
internal sealed class ObjectShots : IShots
{
    public void AddTo(ShotList shots)
    {
        shots.Add("objects/blocks", studio =>
        {
            foreach (string kind in (string[])["adorned", "adorned-low", "wall"])
                ShowBlocks(studio, kind, GameDriver.Content.List("art/blocks/ornaments", ".svg"));
            ShowBlocks(studio, "propelled", ["garden", "ice", "goo"]);
        });

        shots.Add("objects/boxes", studio =>
        {
            var boxes = studio.Exhibit("boxes/open", "boxes/sliding", "boxes/half-open", "boxes/winged");
            studio.Take("plain");
            // The trait goes onto the boxes of the plain picture, so that one has to be taken
            // first.
            foreach (var box in boxes)
                box.Add<GoalBoxTrait>();
            studio.StepSeconds(2.8f);
            studio.Take("goal");
        });

        shots.Add("objects/box-entered", studio =>
        {
            studio.StartLevel(
                """
                start: [0.5, 0]
                things:
                  - level/platform: { at: [0, 0], blocks: 10 }
                  - boxes/open: [4, 0]
                  - boxes/half-open: [8, 0]
                """);
            var (cat, box) = (studio.Find<Cat>(), studio.Find<LevelControl>().boxes[0]);
            studio.StepSeconds(1);
            studio.Bus.send(GameCommand.SlingCat, null, ov1: Vector3.Normalize(new(1, 1.5f, 0)), fv1: 6.9f);
            // The downward speed is needed too, since the cat is also below 0.8 just after the
            // launch, on its way up.
            studio.StepUntil(() => cat.rb.Velocity.Y < 0 && cat.tr.Position.Y < 0.8f);
            studio.AddToSheet();
            studio.StepUntil(() => cat.rb.Velocity.Length() < 0.1f);
            studio.AddToSheet();
            studio.StepUntil(() => !box.Owner.Active);
            studio.Step(6);
            studio.AddToSheet();
            studio.StepSeconds(1);
            studio.AddToSheet();
        });

        shots.Add("objects/fruit", studio =>
        {
            var fruit = studio.Exhibit("level/fruit", "level/fruit", "level/fruit", "level/fruit");
            // Centres the four fruit around zero, two units apart: x is -3, -1, 1 and 3.
            foreach (var (i, one) in fruit.Index())
                one.Transform.Position = Vector3.UnitX * (2 * i - 3);
            var set = fruit[0].Add(new FruitSet { fruitList = [.. fruit.Select(one => one.Require<Fruit>())] });
            set.initialize(Vector3.Zero);
            // Each fruit shows a different state: 0 stays plain, 1 is marked as collected, 2 gets
            // the sardine flag, and 3 is hidden below while its pick-up effect plays.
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
        // Each look becomes a template of its own, parsed from a line such as { use:
        // blocks/propelled, with: { look: ice } }.
        studio.Exhibit(looks.Select(look =>
            content.BuildTemplate(look, content.Parse($"{{ use: blocks/{kind}, with: {{ look: {look} }} }}").Map)));
        studio.AddToSheet();
    }
}
