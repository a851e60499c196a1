/*
 * Turns a property name from content into a getter and setter over an untyped target, so that
 * tracks and rigs can treat a transform, an object's flag and a component's member alike. Track
 * picks the property by name, TargetOn finds what it acts on in a tree, and Rig then reads the
 * rest value with Get and writes poses. Values travel as AnimatedValue: blendable types as four
 * numbers, others as a choice. Rig compares properties by reference, so each must stay one shared
 * instance.
 */
using System.Linq.Expressions;
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Animation;

/// <summary>
/// Something that a track can change: an object's <c>position</c>, <c>rotation</c>, <c>scale</c> or <c>active</c>, its
/// <c>offset</c> or <c>turn</c> from the rest pose, or any member of a component that content can set.
/// </summary>
internal abstract class AnimatedProperty
{
    /// <summary>
    /// Signed angles keep a rest of 350 degrees at -10, so that blending it towards 0 turns by 10
    /// degrees and not by 350.
    /// </summary>
    public static readonly AnimatedProperty Rotation = OfTransform(t => SignedAngles(t.LocalEulerAngles), (t, v) => t.LocalEulerAngles = v);

    public static readonly AnimatedProperty Position = OfTransform(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    public static readonly AnimatedProperty Scale = OfTransform(t => t.LocalScale, (t, v) => t.LocalScale = v);
    private static readonly AnimatedProperty Active = new Typed<bool>(null, o => ((SceneObject)o).Active, (o, v) => ((SceneObject)o).Active = v);

    public abstract Type ValueType { get; }

    /// <summary>
    /// Pack and Typed.Set must handle the same types as numbers; a type listed only here would be
    /// packed as a choice and its keys read as zeros.
    /// </summary>
    public bool Blends =>
        ValueType == typeof(float) || ValueType == typeof(Vector2) || ValueType == typeof(Vector3) || ValueType == typeof(Color);

    /// <summary>
    /// "offset" and "turn" share the absolute properties, because Track itself adds the rest pose
    /// to their keys.
    /// </summary>
    public static AnimatedProperty OfObject(string name, ContentNode askedBy) => name switch
    {
        "position" or "offset" => Position,
        "rotation" or "turn" => Rotation,
        "scale" => Scale,
        "active" => Active,
        _ => throw askedBy.Error($"'{name}' cannot be animated"),
    };

    public static AnimatedProperty OfComponent(string component, string name, ContentNode askedBy, ContentLibrary library)
    {
        var type = library.FindType(component, typeof(Component), askedBy);
        var member = Member.Find(type, name) ?? throw askedBy.Error($"{component} has no field '{name}'");
        // Keyed by the member's own name, so tracks that name the same member get one instance and
        // Rig gives them one channel.
        return library.Cached($"{component}.{member.Info.Name}", () =>
        {
            var target = Expression.Parameter(typeof(object));
            var value = Expression.Parameter(member.Type);
            var access = Expression.MakeMemberAccess(Expression.Convert(target, type), member.Info);
            var set = Expression.Lambda(Expression.GetActionType(typeof(object), member.Type), Expression.Assign(access, value), target, value);
            // The arguments are matched to Typed's constructor only at run time, so their order
            // and delegate types must follow it.
            return (AnimatedProperty)Activator.CreateInstance(
                typeof(Typed<>).MakeGenericType(member.Type), type, Expression.Lambda(access, target).Compile(), set.Compile())!;
        });
    }

    /// <summary>Each angle the short way round from zero.</summary>
    public static Vector3 SignedAngles(Vector3 angles) =>
        new(Maths.DeltaAngle(0f, angles.X), Maths.DeltaAngle(0f, angles.Y), Maths.DeltaAngle(0f, angles.Z));

    /// <summary>
    /// Meaningful only when Blends is true, since other types leave Numbers at zero.
    /// </summary>
    public Vector4 ReadVector(ContentNode node, ContentReader reader) =>
        Pack(this == Scale ? TreeBuilder.ReadScale(node, reader) : reader.Read(ValueType, node)).Numbers;

    public abstract object? TargetOn(SceneObject item);

    public abstract AnimatedValue Get(object target);

    public abstract void Set(object target, AnimatedValue value);

    private static Typed<Vector3> OfTransform(Func<Transform, Vector3> get, Action<Transform, Vector3> set) =>
        new(typeof(Transform), o => get((Transform)o), (o, v) => set((Transform)o, v));

    /// <summary>
    /// Goes by the runtime type, so a boxed value works too. A float fills all four numbers and Set
    /// takes back X; a Vector2 (3, 4) becomes (3, 4, 0, 0).
    /// </summary>
    private static AnimatedValue Pack<T>(T value) => value switch
    {
        float number => new(new Vector4(number)),
        Vector2 vector => new(new Vector4(vector, 0f, 0f)),
        Vector3 vector => new(new Vector4(vector, 0f)),
        Color color => new(color.ToVector()),
        _ => new(default, value),
    };

    private sealed class Typed<T>(Type? component, Func<object, T> get, Action<object, T> set) : AnimatedProperty
    {
        public override Type ValueType => typeof(T);

        /// <summary>
        /// Without a component type the object itself is the target; otherwise the first match,
        /// derived types included, or null if there is none.
        /// </summary>
        public override object? TargetOn(SceneObject item) =>
            component == null ? item : item.Components.FirstOrDefault(component.IsInstanceOfType);

        public override AnimatedValue Get(object target) => Pack(get(target));

        // The casts through object cost nothing: each value type gets its own compiled copy of this method.
        public override void Set(object target, AnimatedValue value) => set(
            target,
            typeof(T) == typeof(float) ? (T)(object)value.Numbers.X
            : typeof(T) == typeof(Vector2) ? (T)(object)value.Numbers.AsVector2()
            : typeof(T) == typeof(Vector3) ? (T)(object)value.Numbers.AsVector3()
            : typeof(T) == typeof(Color) ? (T)(object)Color.From(value.Numbers)
            : (T)value.Choice!);
    }
}
