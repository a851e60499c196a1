using Tavrin.Engine.Physics;
using Tavrin.Engine.UI;
using static Tavrin.Jubo2.Tools.Check.PropInk;

namespace Tavrin.Jubo2.Tools.Check;

public sealed partial class PropPictureRules
{
    /// <summary>The level's things as they are in the scene at this moment, sorted by what they are to a prop.</summary>
    private sealed class Scenery
    {
        /// <summary>How near its place at the start a bird is seen to rest there.</summary>
        private const float Rest = 0.05f;

        public Scenery(
            LevelControl level, LevelFile file, string[] names, Dictionary<string, Vector3> rests, Vector2 catSize, Sort sort)
        {
            var things = ThingsOf(file, names, level.Owner);
            Props = [.. PropsOf(things, float.PositiveInfinity).Select(prop =>
                (prop, things.First(thing => thing.Thing.Template == prop.Line).Object.Owner))];
            Part PartOf((Placement Thing, Transform Object) thing) =>
                new($"{thing.Thing.Template.Value} ({thing.Thing.Template.Origin})", [thing.Object.Owner]);
            Boxes = [.. things.Where(thing => IsOf(thing.Thing, "boxes/") && thing.Object.Owner.ActiveInTree)
                .Select(PartOf)];
            Birds = [.. things.Where(thing => IsOf(thing.Thing, "birds/") && (sort == Sort.Flight
                    || Vector3.Distance(thing.Object.Position, rests[thing.Object.Owner.Name]) <= Rest))
                .Select(PartOf)];
            CatSize = catSize;
            Solids = [.. things.Where(thing => !IsOf(thing.Thing, "boxes/") && !IsOf(thing.Thing, "birds/")
                    && thing.Object.Owner.GetAllInChildren<BoxCollider>().Any(collider => !collider.IsTrigger))
                .Select(thing => (PartOf(thing), DepthOf(thing.Object)))];
            Fruit = [.. level.fruitSet.fruitList.Where(fruit => fruit.Owner.ActiveInTree)
                .Select(fruit => new Part("a fruit", [fruit.Owner]))];
            Cat = new Part("the cat", [level.cat.Owner]);
            Dots = new Part("the aim's dots", [level.slingshotCtrl.Owner]);
            Hud = level.Owner.Find("Hud")?.Get<Canvas>();
            Roots = [.. things.Select(thing => thing.Object.Owner), .. Fruit.Select(fruit => fruit.Objects[0]), Cat.Objects[0]];
        }

        /// <summary>Each thing of the level, which another may carry as it runs.</summary>
        public HashSet<SceneObject> Roots { get; }

        public (Prop Prop, SceneObject Object)[] Props { get; }

        public Part[] Boxes { get; }

        /// <summary>
        /// The birds, in a view the player rests on only where they rest: a bird caught mid-jump in front of a prop is
        /// gone again at once. The frames of a flight follow a bird along its path, and a prop is not to stand in it.
        /// </summary>
        public Part[] Birds { get; }

        /// <summary>
        /// The size of the cat's picture as it waits to aim at the start, in world units: stretched out in flight, with
        /// its trail, it would make a stall smaller than itself.
        /// </summary>
        public Vector2 CatSize { get; }

        public (Part Part, (float Front, float Back) Depth)[] Solids { get; }

        public Part[] Fruit { get; }

        public Part Cat { get; }

        public Part Dots { get; }

        public Canvas? Hud { get; }

        /// <summary>The size of the cat's picture as it is now.</summary>
        public static Vector2 SizeOf(Cat cat) => DrawnOf(cat.Transform, float.PositiveInfinity)?.Size ?? Vector2.Zero;

        /// <summary>
        /// The things by the names the builder gave them, since the game takes some of them elsewhere as it runs.
        /// </summary>
        public static (Placement Thing, Transform Object)[] ThingsOf(
            LevelFile file, string[] names, SceneObject root)
        {
            var live = root.GetAllInChildren<Transform>(includeInactive: true).ToLookup(thing => thing.Owner.Name);
            return
            [
                .. file.things.Zip(names, (line, name) => (Thing: line, Object: live[name].FirstOrDefault()))
                    .Where(pair => pair.Object is not null)
                    .Select(pair => (pair.Thing, pair.Object!)),
            ];
        }

        private static bool IsOf(Placement thing, string folder) =>
            thing.Template.Value.StartsWith(folder, StringComparison.Ordinal);
    }
}
