namespace Highline.Engine;

// Placeholder: the storage work fills this in (keep the constructor).
public sealed class TextResources
{
    public TextResources(string contentDirectory) { this.contentDirectory = contentDirectory; }
    public string contentDirectory { get; }
}
