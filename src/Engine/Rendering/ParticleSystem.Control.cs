namespace Highline.Engine;

public sealed partial class ParticleSystem
{
    private static readonly List<ParticleSystem> childScratch = new();

    /// <summary>Starts a cycle (with its burst) unless already emitting. Child systems play too unless told not to.</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren) ForChildren(static c => c.Play(false));
        if (!isLive)
        {
            Log.Warning($"Particles '{name}' not played: the object is inactive.");
            return;
        }
        if (isEmitting) return;
        isPlaying = true;
        isEmitting = true;
        time = 0f;
        emitDebt = 0f;
        Emit(burstCount);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (withChildren) ForChildren(clear ? static c => c.Stop(false, true) : static c => c.Stop(false, false));
        isEmitting = false;
        isPlaying = false;
        if (clear) liveCount = 0;
    }

    /// <summary>Removes every live particle; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true)
    {
        if (withChildren) ForChildren(static c => c.Clear(false));
        liveCount = 0;
    }

    private void ForChildren(Action<ParticleSystem> action)
    {
        int start = childScratch.Count;
        gameObject.GetComponentsInChildren(childScratch);
        // The scratch list is shared: a nested call appends after our slice and trims back to it.
        int end = childScratch.Count;
        for (int i = start; i < end; i++)
            if (childScratch[i] != this) action(childScratch[i]);
        childScratch.RemoveRange(start, childScratch.Count - start);
    }
}
