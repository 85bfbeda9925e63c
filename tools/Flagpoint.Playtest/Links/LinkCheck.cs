/*
 * Walks the built content and collects a line for each fault. OfTheGame is the way in: it visits
 * the scenes' root nodes, then checks the phrases, catalogs and nicknames, which belong to no
 * scene. Visit inspects every component of a tree, and CheckLinks calls Visit again for each
 * template it finds in a field, so the two recurse until no new template turns up. The command
 * prints the faults and succeeds only if there are none.
 */
using System.CommandLine;
using System.Reflection;

namespace Flagpoint.Playtest;

/// <summary>
/// Builds every scene, and every template that one leads to, and reports what was forgotten. The rules skip a missing
/// object silently, so nothing else would show it.
/// </summary>
public sealed class LinkCheck
{
    private static readonly Type[] LinkTypes = [typeof(SceneObject), typeof(Template), typeof(Sound), typeof(Icon), typeof(Sky)];

    /// <summary>
    /// Read from the constants of Layers by reflection, so a layer added there is known here at
    /// once.
    /// </summary>
    private static readonly HashSet<int> KnownLayers =
        [.. typeof(Layers).GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!)];

    private readonly HashSet<string> textKeys = [.. Phrases.All.Select(phrase => phrase.Key)];
    /// <summary>
    /// Templates already visited. Each is built and checked once, and templates that refer to each
    /// other in a circle do not recurse for ever.
    /// </summary>
    private readonly HashSet<Template> seen = [];
    private readonly Typefaces typefaces = new();
    /// <summary>
    /// As a set it keeps one copy of a fault met several times, and its ordinal order makes the
    /// output of two runs comparable.
    /// </summary>
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Faults => faults;

    public static Command Create()
    {
        var command = new Command("links", "Reports every missing link, clip, layer, text key and glyph.");
        command.SetAction(_ =>
        {
            var faults = OfTheGame().Faults;
            foreach (var fault in faults) Console.WriteLine(fault);
            return Cli.Report(new { Faults = faults.Count }, faults.Count == 0);
        });
        return command;
    }

    public static LinkCheck OfTheGame()
    {
        var check = new LinkCheck();
        foreach (var plan in GameSetup.Options.Scenes)
        {
            // A root that has since been given a parent is skipped here, as it is reached through
            // that parent's tree.
            foreach (var root in plan.Build().Roots.Where(root => root.Parent is null)) check.Visit(plan.Name, root);
        }

        // Both languages are joined, since each letter is checked by itself.
        foreach (var phrase in Phrases.All) check.CheckGlyphs($"text {phrase.Key}", phrase.English + phrase.Chinese);
        foreach (var (key, count) in Phrases.All.CountBy(phrase => phrase.Key))
        {
            if (count > 1) check.faults.Add($"text {key}: given twice");
        }

        foreach (var entry in VehicleCatalog.All) check.CheckText("vehicle catalog", $"role_{entry.Template.Name}");
        foreach (var map in MapCatalog.All) check.CheckPostcard(map);
        check.CheckGlyphs("nicknames", string.Concat(kx_AIMananger.nameConfig));
        return check;
    }

    /// <param name="origin">The scene or template that the tree comes from.</param>
    public void Visit(string origin, Node root)
    {
        foreach (var component in root.Tree().SelectMany(node => node.Components))
        {
            var place = $"{origin}: {component.Node.Path}";
            // Components from the assembly that defines Component itself are exempt from the link
            // check, but not from the checks below.
            if (component.GetType().Assembly != typeof(Component).Assembly) CheckLinks(place, component);
            if (component is Label label) CheckGlyphs(place, label.Text);
            if (component is Collider) CheckLayer(place, component.Node.Layer);
            foreach (var key in TextKeysOf(component)) CheckText(place, key);
            foreach (var clip in MissingClips(component)) faults.Add($"{place}: no clip \"{clip}\"");
        }
    }

    /// <summary>
    /// A list of IDs takes precedence over the single ID. A launcher without a name key is
    /// accepted, whereas a flag's point name is looked up whatever it is.
    /// </summary>
    private static string[] TextKeysOf(Component component) => component switch
    {
        kx_LocalizationUI text => text.StringIDs.Length > 0 ? text.StringIDs : [text.StringID],
        qf_FlagPointMode flag => [flag.PointName],
        WeaponLauncher { NameKey: { Length: > 0 } key } => [key],
        _ => [],
    };

    /// <summary>
    /// Gives nothing where there is nothing to compare: a player without clips, or a weapon with no
    /// clip player above it.
    /// </summary>
    private static IEnumerable<string> MissingClips(Component component) => component switch
    {
        ClipPlayer { Clips: not null } player => player.ClipsMissingFrom(player.Clips),

        // The arms play whichever set the weapon in hand brings.
        Weapon weapon => weapon.Node.Parent?.GetAbove<ClipPlayer>()?.ClipsMissingFrom(weapon.controller) ?? [],
        _ => [],
    };

    /// <summary>A component looks up its neighbours on the same node by itself, when it wakes.</summary>
    private static bool IsBeside(Component component, Type wanted) => component.Node.Components.Any(wanted.IsInstanceOfType);

    /// <summary>
    /// Looks at public instance fields only, so a link held in a private field or a property is not
    /// seen.
    /// </summary>
    private void CheckLinks(string place, Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(component);
            var isLink = LinkTypes.Any(field.FieldType.IsAssignableTo);
            // An empty link is a fault unless the field is marked optional or a component of the
            // wanted type sits on the same node.
            if (isLink && value is null && !field.IsDefined(typeof(OptionalAttribute)) && !IsBeside(component, field.FieldType))
            {
                faults.Add($"{place}: {component.GetType().Name}.{field.Name} is empty");
            }

            // Takes a single template or a collection of them. A collection is not itself a link
            // type, so a missing one is no fault, but the templates in it are still followed.
            foreach (var template in value as IEnumerable<Template> ?? (value is Template one ? [one] : []))
            {
                // Added before the visit: if A leads to B and B back to A, the second meeting with
                // A ends here.
                if (seen.Add(template)) Visit("template", template.Build());
            }
        }
    }

    private void CheckLayer(string place, int layer)
    {
        if (!KnownLayers.Contains(layer)) faults.Add($"{place}: no layer {layer}");
    }

    private void CheckText(string place, string key)
    {
        if (!textKeys.Contains(key)) faults.Add($"{place}: no text \"{key}\"");
    }

    private void CheckPostcard(MapSheet map)
    {
        if (map.Picture.Photo is null) faults.Add($"{map.Name}: no postcard");
    }

    private void CheckGlyphs(string place, string text)
    {
        // Runes rather than chars, so that a character made of two surrogates is looked up as one.
        // Spaces and control characters need no glyph and are passed over.
        foreach (var letter in text.EnumerateRunes().Where(letter => letter.Value > ' '))
        {
            if (typefaces.Of(letter.Value, false).IsMissing) faults.Add($"{place}: no font has \"{letter}\"");
        }
    }
}
