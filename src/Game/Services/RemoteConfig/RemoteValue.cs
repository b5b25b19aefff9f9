using System.Globalization;
using System.Text.Json;

namespace Highline.Game.Services.RemoteConfig;

/// <summary>One configuration value as the service hands it out, remote or the local default.</summary>
public sealed class RemoteValue
{
    private readonly JsonElement? remote;
    private readonly object? local;

    private RemoteValue(JsonElement? remote, object? local)
    {
        this.remote = remote;
        this.local = local;
    }

    public static RemoteValue FromRemote(JsonElement value) => new(value.Clone(), null);
    public static RemoteValue FromDefault(object value) => new(null, value);

    public bool isRemote => remote.HasValue;

    /// <summary>The value as a whole number; false when it is not one (a fraction, a word, a flag, a list).</summary>
    public bool TryGetInt(out long value)
    {
        value = 0;
        if (remote is JsonElement e)
        {
            switch (e.ValueKind)
            {
                case JsonValueKind.Number: return e.TryGetInt64(out value);
                case JsonValueKind.String:
                    return long.TryParse(e.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
                default: return false;
            }
        }
        switch (local)
        {
            case int i: value = i; return true;
            case long l: value = l; return true;
            default: return false;
        }
    }

    public override string ToString() => remote?.GetRawText() ?? Convert.ToString(local, CultureInfo.InvariantCulture) ?? "";
}
