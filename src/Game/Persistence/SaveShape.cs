using System.Xml;

namespace Highline.Game.Persistence;

/// <summary>
/// Walks a save document once, without building it, and names the first bound of
/// <see cref="SaveLimits"/> it breaks. Both the reader and the writer ask it, so they agree.
/// </summary>
internal static class SaveShape
{
    public static XmlReaderSettings ReaderSettings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = SaveLimits.MaxBytes,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <summary>Null when the document keeps every bound, else what it breaks. Throws XmlException on malformed XML.</summary>
    public static string? Problem(byte[] bytes)
    {
        if (bytes.Length > SaveLimits.MaxBytes) return $"it is {bytes.Length} bytes, above the {SaveLimits.MaxBytes} a save may hold";
        Span<int> children = stackalloc int[SaveLimits.MaxDepth + 1];
        int elements = 0;
        using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), ReaderSettings());
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element:
                    int depth = reader.Depth + 1;
                    if (depth > SaveLimits.MaxDepth) return $"'{reader.Name}' is nested {depth} deep, beyond {SaveLimits.MaxDepth}";
                    if (++elements > SaveLimits.MaxElements) return $"it has more than {SaveLimits.MaxElements} elements";
                    if (++children[depth - 1] > SaveLimits.MaxListEntries)
                        return $"an element holds more than {SaveLimits.MaxListEntries} entries";
                    if (reader.AttributeCount > SaveLimits.MaxAttributes)
                        return $"'{reader.Name}' has {reader.AttributeCount} attributes, beyond {SaveLimits.MaxAttributes}";
                    for (int a = 0; a < reader.AttributeCount; a++)
                        if (reader.GetAttribute(a).Length > SaveLimits.MaxTextLength)
                            return $"an attribute of '{reader.Name}' is longer than {SaveLimits.MaxTextLength} characters";
                    children[depth] = 0;
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA:
                    if (reader.Value.Length > SaveLimits.MaxTextLength)
                        return $"a value is {reader.Value.Length} characters long, beyond {SaveLimits.MaxTextLength}";
                    break;
            }
        }
        return null;
    }
}
