namespace Highline.Engine;

// Placeholder: the services work fills this in (keep the constructor).
public sealed class AppServices
{
    public AppServices(RuntimeOptions options) { }
}
