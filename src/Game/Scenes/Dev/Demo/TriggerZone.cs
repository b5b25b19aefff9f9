using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>A trigger volume that counts what goes in and out and tells the demo when it changes.</summary>
public sealed class TriggerZone : Behaviour, ITriggerListener
{
    public int i_enters;
    public int i_exits;
    public int i_inside;

    public event Action<bool>? OnOccupiedChanged;

    public bool occupied => i_inside > 0;

    public void OnTriggerEnter(Collider other)
    {
        i_enters++;
        if (++i_inside == 1) OnOccupiedChanged?.Invoke(true);
    }

    public void OnTriggerExit(Collider other)
    {
        i_exits++;
        if (i_inside > 0 && --i_inside == 0) OnOccupiedChanged?.Invoke(false);
    }
}
