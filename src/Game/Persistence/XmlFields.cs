using System.Xml;
using System.Xml.Linq;
using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>
/// Reads one field from its element with the serializer's text forms (invariant numbers, "true"/"false").
/// A value that doesn't parse keeps the field as it was and is logged.
/// </summary>
internal sealed class XmlFields
{
    private static readonly XName Nil = XName.Get("nil", "http://www.w3.org/2001/XMLSchema-instance");
    private readonly string source;

    public XmlFields(string source) { this.source = source; }

    public static bool IsNil(XElement e)
    {
        var a = e.Attribute(Nil);
        return a is not null && a.Value.Trim() is "true" or "1";
    }

    /// <summary>The first element of that name (the serializer takes the first and skips repeats).</summary>
    public XElement? Child(XElement parent, string name)
    {
        var e = parent.Element(name);
        if (e is null || !IsNil(e)) return e;
        // A nil object would leave game code holding null; keep the constructor's object instead.
        Log.Warning($"Save {source}: '{name}' is empty (nil); keeping its defaults.");
        return null;
    }

    public int Int(XElement parent, string name, int current) => Parse(parent, name, current, "whole number", XmlConvert.ToInt32);

    public bool Bool(XElement parent, string name, bool current) => Parse(parent, name, current, "true/false value", XmlConvert.ToBoolean);

    /// <summary>The serializer's text forms include "NaN" and "INF"; no float field of the save can use them.</summary>
    public float Float(XElement parent, string name, float current) => Parse(parent, name, current, "finite number", FiniteSingle);

    private static float FiniteSingle(string text)
    {
        float v = XmlConvert.ToSingle(text);
        return float.IsFinite(v) ? v : throw new FormatException();
    }

    public string? String(XElement parent, string name, string? current)
    {
        var e = parent.Element(name);
        if (e is null) return current;
        return IsNil(e) ? null : e.Value;
    }

    /// <summary>A text the game always expects to have: nil keeps the default instead of leaving null behind.</summary>
    public string Text(XElement parent, string name, string current)
    {
        string? value = String(parent, name, current);
        if (value is not null) return value;
        Log.Warning($"Save {source}: '{name}' is empty (nil); keeping \"{current}\".");
        return current;
    }

    /// <summary>Appends the entries like the serializer does (onto the list the constructor made).</summary>
    public void Strings(XElement parent, string name, List<string> into)
    {
        var e = parent.Element(name);
        if (e is null) return;
        foreach (var item in e.Elements("string"))
        {
            if (IsNil(item)) { Log.Warning($"Save {source}: an empty entry in '{name}' was dropped."); continue; }
            into.Add(item.Value);
        }
    }

    private T Parse<T>(XElement parent, string name, T current, string kind, Func<string, T> parse)
    {
        var e = parent.Element(name);
        if (e is null) return current;
        try
        {
            return parse(e.Value);
        }
        catch (Exception ex) when (ex is FormatException or OverflowException)
        {
            Log.Warning($"Save {source}: '{name}' holds \"{Shorten(e.Value)}\", not a {kind}; keeping {current}.");
            return current;
        }
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "...";
}
