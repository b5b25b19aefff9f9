namespace Highline.Engine;

// Placeholder: the storage work fills this in (keep the constructor and Flush).
public sealed class PreferenceStore
{
    public PreferenceStore(string path) { this.path = path; }
    public string path { get; }
    public void Flush() { }
}
