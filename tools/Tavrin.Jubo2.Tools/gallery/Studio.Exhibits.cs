/*
 * Lines templates up in an otherwise empty scene and aims a camera so that all of them fit the
 * view. Exhibit opens the scene, places each draft, sets the models side by side, frames them and
 * runs one frame before it hands the objects back. Interface templates take another path: they go
 * onto a canvas and keep their own layout, without turn or shift.
 */
using Tavrin.Engine.Content;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.UI;

namespace Tavrin.Jubo2.Tools.Gallery;

public sealed partial class Studio
{
    private static readonly Color Wall = new(0.87f, 0.94f, 0.91f);

    /// <summary>Opens an empty scene and shows templates in it side by side, turned about y.</summary>
    public SceneObject[] Exhibit(IEnumerable<Template> templates, float yaw = 0)
    {
        const float Gap = 0.25f;
        StartWith("EventSystem: {}");

        var camera = Engine.Create("Main Camera").Add<Camera>();
        camera.Background = Wall;
        camera.Order = int.MinValue;
        var exhibits = templates.Select(template => Place(template.CreateDraft(), yaw)).ToArray();
        float left = 0;
        // Bounds are measured before the shift, so each model's left edge lands exactly on left. A
        // model spanning -0.5 to 0.5 moves by 0.5, left becomes 1.25, and the next model begins
        // there.
        foreach (var model in exhibits.Where(exhibit => exhibit.Transform is not UiRect))
        {
            var (min, max) = BoundsOf([model]);
            model.Transform.Position += Vector3.UnitX * (left - min.X);
            left += max.X - min.X + Gap;
        }
        Frame(camera, exhibits);
        Step();
        return exhibits;
    }

    public SceneObject[] Exhibit(params string[] templates) =>
        Exhibit(templates.Select(name => Engine.Content.LoadTemplate(name)));

    private SceneObject Place(SceneObject draft, float yaw)
    {
        draft.Active = true;
        if (draft.Transform is UiRect && draft.Get<Canvas>() is null)
        {
            var canvas = Engine.Content.BuildTemplate("Canvas", Engine.Content.Parse("Canvas: {}").Map);
            return Engine.Place(draft, Engine.Instantiate(canvas).Transform);
        }

        draft.Transform.LocalRotation = Rotations.Euler(0, yaw, 0) * draft.Transform.LocalRotation;
        // Without this, loose bodies would drop out of the frame while the caller steps the game.
        foreach (var body in draft.GetAllInChildren<Engine.Physics.RigidBody>())
            body.UsesGravity = false;
        return Engine.Place(draft);
    }

    private static void Frame(Camera camera, SceneObject[] exhibits)
    {
        const float Pitch = 9, Room = 1.25f;
        var (min, max) = BoundsOf(exhibits);
        // Distance at which each axis just fits, as the view grows in step with distance. A width
        // of 4 with a view 2 wide at distance 1 needs 4 * 1.25 / 2 = 2.5; half the depth is added
        // below so that the near side fits too.
        var needed = (max - min).AsVector2() * Room / camera.ViewSizeAt(1);
        camera.Transform.Rotation = Rotations.Euler(Pitch, 0, 0);
        camera.Transform.Position =
            (min + max) / 2 - camera.Transform.Forward * (MathF.Max(needed.X, needed.Y) + (max.Z - min.Z) / 2);
    }

    private static (Vector3 Min, Vector3 Max) BoundsOf(SceneObject[] exhibits)
    {
        // Renderers without a mesh add no points. With no points at all, as for a plain interface,
        // a cube from -2 to 2 stands in, so Frame still has something to aim at.
        var points = exhibits.SelectMany(exhibit => exhibit.GetAllInChildren<MeshRenderer>())
            .SelectMany(renderer => renderer.Mesh?.Geometry(0).Vertices
                .Select(vertex => Vector3.Transform(vertex.Position, renderer.Transform.LocalToWorld)) ?? [])
            .ToList();
        return points.Count == 0 ? (new(-2), new(2)) : (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}
