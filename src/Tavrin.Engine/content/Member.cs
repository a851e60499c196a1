/*
 * Wraps a field or property so that callers can look it up by name, read it and set it without
 * minding which it is. Of builds the list for a type once, by adding what the type itself declares
 * to its parent's list, and IsAuthored decides what belongs. Find searches that list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrin.Engine.Content;

/// <summary>A field or property that content may set and that copying carries over.</summary>
internal sealed class Member(MemberInfo info)
{
    /// <summary>
    /// DeclaredOnly keeps inherited members from being listed twice, since Of collects them from
    /// the parent, where private ones can be seen as well.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> ByType = new();

    /// <summary>
    /// Null until IsRequired is first asked.
    /// </summary>
    private bool? _required;

    public MemberInfo Info => info;

    public Type Type { get; } = (info as FieldInfo)?.FieldType ?? ((PropertyInfo)info).PropertyType;

    /// <summary>A reference that is not declared nullable.</summary>
    public bool IsRequired => _required ??= !Type.IsValueType && (info is FieldInfo declared
        ? new NullabilityInfoContext().Create(declared)
        : new NullabilityInfoContext().Create((PropertyInfo)info)).ReadState == NullabilityState.NotNull;

    /// <summary>
    /// Members of base types come first.
    /// </summary>
    public static Member[] Of(Type type) => ByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? Of(parent) : [],
        .. type.GetMembers(Declared).Where(IsAuthored).Select(info => new Member(info)),
    ]);

    /// <summary>Content spells every member in lowerCamel.</summary>
    public static Member? Find(Type type, string name) =>
        Array.Find(Of(type), member => member.Info.Name == name)
        ?? Array.Find(Of(type), member => member.Info.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public object? Get(object target) =>
        info is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)info).GetValue(target);

    public void Set(object target, object? value)
    {
        if (info is FieldInfo field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static bool IsAuthored(MemberInfo info)
    {
        // Public fields that are not readonly, and readable properties with a public setter or
        // init, are open to content. Indexers are not.
        bool open = info is FieldInfo { IsPublic: true, IsInitOnly: false }
            || (info is PropertyInfo { SetMethod.IsPublic: true, CanRead: true } property && property.GetIndexParameters() is []);
        // Transient takes an open member out, as with Asset.Name, and Authored lets a closed one
        // in. Private backing fields have neither, so they stay out.
        return open
            ? !Attribute.IsDefined(info, typeof(TransientAttribute))
            : info is FieldInfo or PropertyInfo && info.IsDefined(typeof(AuthoredAttribute));
    }
}
