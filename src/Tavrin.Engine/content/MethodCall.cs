/*
 * Turns a line of content text into a bound call and runs it later. Read matches the text, climbs
 * from a starting object through its parents and stops at the first method whose parameters fit.
 * Remap rebinds the call to other objects, and Invoke runs it. Null Arguments mean that the value
 * given to Invoke becomes the only argument.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tavrin.Engine.Content;

/// <summary>
/// A call that content asks for: <c>method</c> on the nearest component at or above the holder that has it, or
/// <c>Path:method</c>, either with an optional <c>(argument)</c>.
/// </summary>
internal sealed partial record MethodCall(Component Target, MethodInfo Method, object?[]? Arguments)
{
    [GeneratedRegex(@"^(?:(?<path>[^:(]+):)?(?<method>\w+)(?:\((?<argument>.+)\))?$")]
    private static partial Regex Syntax { get; }

    /// <summary>Without a written argument, a method that takes <paramref name="valueType"/> gets the signal's value.</summary>
    public static MethodCall Read(ContentNode node, ContentReader reader, Type? valueType = null)
    {
        if (Syntax.Match(node.Text) is not { Success: true, Groups: var parts })
            throw node.Error($"'{node.Text}' is not a method call");

        var start = reader.FindObject(parts["path"].Value, node);
        // A written path limits the search to the object it names, so the loop runs once; without
        // one it climbs to the root.
        for (var item = start; item != null; item = parts["path"].Success ? null : item.Transform.Parent?.Owner)
        {
            foreach (var component in item.Components)
            {
                foreach (var method in component.GetType().GetMember(parts["method"].Value).OfType<MethodInfo>())
                {
                    switch (method.GetParameters())
                    {
                        case [var only] when parts["argument"].Success:
                            var argument = new TextNode(parts["argument"].Value, node.Origin);
                            return new(component, method, [reader.Read(only.ParameterType, argument)]);
                        // Without a valueType this case cannot match, since a parameter's type is
                        // not null.
                        case [var only] when only.ParameterType == valueType:
                            return new(component, method, null);
                        case [] when !parts["argument"].Success:
                            return new(component, method, []);
                    }
                }
            }
        }

        throw node.Error($"nothing at or above {start} has a public method that fits '{node.Text}'");
    }

    public MethodCall Remap(Func<object?, object?> remap) =>
        new((Component)remap(Target)!, Method, Arguments?.Select(remap).ToArray());

    public void Invoke(object? value)
    {
        try
        {
            // A destroyed target is skipped silently. DoNotWrapExceptions lets the method's own
            // exception reach the log instead of a TargetInvocationException.
            if (!Target.IsDestroyed)
                Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments ?? [value], null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
