/*
 * Fills in the CSS variables of an SVG text and returns it with the variable rules cut out.
 * Collect gathers the declarations of one selector into a shared dictionary, where later calls
 * overwrite earlier ones: svg, then :root, then the variants in the order given. Each var() then
 * takes its collected value, else its own fallback, else the call throws.
 */
using System.Text.RegularExpressions;

namespace Tavrin.Engine.Rendering;

/// <summary>
/// Recolours one drawing through CSS variables. In its style sheet "svg { --fur: orange }" gives the defaults and
/// ".snow { --fur: white }" a variant.
/// </summary>
internal static partial class SvgVariants
{
    public static string Apply(string svg, ReadOnlySpan<string> variants)
    {
        // With a variant named, even art without variables goes on, so that an unknown name still
        // throws.
        if (variants.IsEmpty && !svg.Contains("var("))
            return svg;

        var rules = Rule().Matches(svg);
        var values = new Dictionary<string, string>();
        Collect(rules, "svg", values);
        Collect(rules, ":root", values);
        foreach (string variant in variants)
        {
            if (!Collect(rules, "." + variant, values))
                throw new FormatException($"the art has no variant '{variant}'");
        }

        return Use().Replace(Rule().Replace(svg, ""), use =>
        {
            string name = use.Groups["name"].Value;
            if (values.TryGetValue(name, out string? value))
                return value;
            var fallback = use.Groups["fallback"];
            return fallback.Success ? fallback.Value : throw new FormatException($"{name} has no value");
        });
    }

    private static bool Collect(MatchCollection rules, string selector, Dictionary<string, string> values)
    {
        var matching = rules.Where(rule => rule.Groups["selector"].Value == selector).ToList();
        foreach (var declaration in matching.SelectMany(rule => Declaration().Matches(rule.Value)))
            values[declaration.Groups["name"].Value] = declaration.Groups["value"].Value.Trim();
        // An empty rule counts too, so ".snow { }" makes snow a valid variant.
        return matching.Count > 0;
    }

    /// <summary>
    /// Matches a block only if it is empty or starts with a custom property, so ".a { fill: red }"
    /// stays in the drawing.
    /// </summary>
    [GeneratedRegex(@"(?<selector>svg|:root|\.[\w-]+)\s*\{\s*(--[^}]*)?\}")]
    private static partial Regex Rule();

    [GeneratedRegex(@"(?<name>--[\w-]+)\s*:(?<value>[^;}]+)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"var\(\s*(?<name>--[\w-]+)\s*(,\s*(?<fallback>[^)]+))?\)")]
    private static partial Regex Use();
}
