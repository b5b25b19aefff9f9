namespace Highline.Engine;

/// <summary>
/// A named call placed at a time on a clip. When playback crosses the time, the method of that
/// name is called on every behaviour of the animator's object that has one. The method may take
/// no argument, or one of: string, float, int, or the event itself.
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    public override string ToString() => $"{functionName} at {time}s";
}
