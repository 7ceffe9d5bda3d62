/*
 * Builds a drawing by recursion: Layer picks between one piece of a file, a variant's stack and a
 * whole file, and these lead to Copy, which meets a use element and comes back through Include.
 * The index's drawings are shared, so Copy builds new elements and the later steps change those. A
 * palette travels down with the calls and gathers defaults on the way, the outer one winning.
 */
using System.Xml.Linq;

namespace Quillmoor.Engine.Drawing;

/// <summary>Turns a path into one self-contained drawing: layers stacked, pieces copied in, palette colours filled in.</summary>
internal sealed class ArtComposer(ArtIndex index)
{
    private const int DeepestNesting = 40;

    /// <summary>
    /// Counts open calls of Layer and Include together, so a use that names another path costs two;
    /// the 41st level throws instead of overflowing the stack.
    /// </summary>
    private int depth;

    public XElement Compose(string path) => Layer(path, new Palette(index));

    private XElement Layer(string reference, Palette palette)
    {
        if (++depth > DeepestNesting)
            throw new InvalidDataException($"'{reference}' is made from itself.");
        // A row is looked for before a drawing, so it wins where both have the path. 'Bow#string'
        // takes the piece 'string' from the drawing 'Bow', without a look at the rows.
        XElement layer = reference.Split('#') switch
        {
            [var path, var id] => Piece(index.Drawing(path), id, palette),
            _ when index.FindVariant(reference) is { } variant => Stack(variant, palette),
            _ => Whole(index.Drawing(reference), palette),
        };
        depth--;
        return layer;
    }

    private XElement Whole(XElement file, Palette palette) => Copy(file, file, palette.WithDefaults(file.Text("palette")));

    private XElement Piece(XElement file, string id, Palette palette)
    {
        XElement source = file.Descendants().FirstOrDefault(element => element.Text("id") == id)
            ?? throw new InvalidDataException($"There is no piece '#{id}'.");
        palette = palette.WithDefaults(source.Text("palette")).WithDefaults(file.Text("palette"));
        XElement copy = Copy(source, file, palette);
        XElement piece = source.Name.LocalName == "symbol" ? new("svg", copy.Attributes(), copy.Elements()) : new("svg", copy);
        piece.SetAttributeValue("id", null);
        // What the piece lacks, such as a viewBox, comes from the file, while a symbol's own
        // stays.
        piece.Add(file.Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && piece.Attribute(attribute.Name) is null).ToList());
        // Of the file's gradients, clips, filters and masks, those come along that an attribute of
        // the copy names exactly as url(#id).
        piece.AddFirst(new XElement("defs", file.Descendants()
            .Where(element => element.Name.LocalName is "linearGradient" or "radialGradient" or "clipPath" or "filter" or "mask")
            .Where(element => copy.DescendantsAndSelf().Attributes().Any(used => used.Value == $"url(#{element.Text("id")})"))
            .Select(element => Copy(element, file, palette))));
        return piece;
    }

    private XElement Stack(Variant variant, Palette outer)
    {
        // A row that is built on this one wins over it, as this one does over its drawings.
        Palette palette = outer.WithDefaults(variant.Palette);
        XElement? root = null;
        // The first layer becomes the root and keeps its own attributes, such as viewBox and
        // scale; Split gives at least one entry, so there is a root afterwards.
        foreach (string[] parts in variant.Layers.Select(layer => layer.Split('@')))
        {
            XElement layer = Layer(parts[0], palette);
            if (parts is [_, var transform])
                Transform(layer, transform);
            if (root is null)
                root = layer;
            else
                Overlay(root, layer);
        }
        foreach (string option in variant.Options.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Apply(root!, option);
        return root!;
    }

    private static void Transform(XElement layer, string transform)
    {
        // The layer's transform goes in front and so acts last: 'translate(5 0)' before 'scale(2)'
        // scales, then moves by 5.
        foreach (XElement child in layer.Elements().Where(child => child.Name != "defs"))
            child.SetAttributeValue("transform", $"{transform} {child.Text("transform")}".Trim());
    }

    private static void Overlay(XElement root, XElement layer)
    {
        foreach (XElement child in layer.Elements())
        {
            // The layer's root is left behind, so its line and class go onto the child before root
            // takes a copy of it.
            child.Add(layer.Attributes()
                .Where(shared => shared.Name.LocalName is "line" or "class" && child.Attribute(shared.Name) is null));
            // A child goes straight after the last one with its id, to keep its place in the
            // drawing order: an arm laid over body, arm, head gives body, arm, arm, head.
            XElement? part = child.Text("id") is { } id ? root.Elements().LastOrDefault(other => other.Text("id") == id) : null;
            if (part is null)
                root.Add(child);
            else
                part.AddAfterSelf(child);
        }
    }

    private static void Apply(XElement root, string option)
    {
        switch (option.Split('='))
        {
            case ["scale", var value]:
                // Multiplies, where box or motion replace: a root at 1.5 with scale=2 ends at 3.
                root.SetAttributeValue("scale", root.Number("scale", 1) * SvgText.Number(value));
                break;
            case ["crop", var value]:
                root.SetAttributeValue("viewBox", value);
                root.SetAttributeValue("motion", null);
                break;
            case ["box", var value]:
                root.SetAttributeValue("viewBox", value);
                break;
            case ["flip"]:
                root.SetAttributeValue("flip", root.Text("flip") is null ? "" : null);
                break;
            case ["hide", var ids]:
                root.Descendants().Where(element => ids.Split(',').Contains(element.Text("id"))).Remove();
                break;
            case ["motion" or "strike" or "lift", var value] words:
                // Options are split at spaces, so a value writes its spaces as commas.
                root.SetAttributeValue(words[0], value.Replace(',', ' '));
                break;
            default:
                throw new InvalidDataException($"'{option}' is not an option.");
        }
    }

    private XElement Copy(XElement source, XElement file, Palette palette)
    {
        var copy = new XElement(source.Name.LocalName, source.Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && attribute.Name != "palette")
            .Select(attribute => new XAttribute(attribute.Name.LocalName, palette.Resolve(attribute.Value))));
        if (copy.Name == "use")
            Include(copy, file, palette.Overridden(source.Text("palette")));
        foreach (XNode node in source.Nodes())
        {
            if (node is XText text)
                copy.Add(text.Value);
            else if (node is XElement { Name.LocalName: not "symbol" } child)
                copy.Add(Copy(child, file, palette));
        }
        if (copy.Attribute("mirror") is not { } mirror)
            return copy;
        mirror.Remove();
        // The pair shares a g with the id, so one id finds both halves; a shape from x 3 to 5
        // appears again from -5 to -3.
        return new XElement("g", copy.Attribute("id"), copy, new XElement("g", new XAttribute("transform", "scale(-1 1)"), copy));
    }

    private void Include(XElement use, XElement file, Palette palette)
    {
        string href = use.Text("href") ?? "";
        if (++depth > DeepestNesting)
            throw new InvalidDataException($"'{href}' uses itself.");
        // A bare '#id' stays in the same file. Piece keeps no count of its own, which is why depth
        // is raised here.
        XElement used = href.StartsWith('#') ? Piece(file, href[1..], palette) : Layer(href, palette);
        depth--;
        use.Name = "g";
        // x and y act before the element's own transform, so they go last: 'scale(2)' with x 5
        // gives 'scale(2) translate(5 0)', a shift of 10.
        if (use.Text("x") is not null || use.Text("y") is not null)
            use.SetAttributeValue("transform", $"{use.Text("transform")} translate({use.Text("x") ?? "0"} {use.Text("y") ?? "0"})".Trim());
        use.Attributes().Where(attribute => attribute.Name.LocalName is "href" or "x" or "y").Remove();
        use.Add(new XElement("g", used.Attribute("line"), used.Attribute("class"), used.Elements()));
    }
}
