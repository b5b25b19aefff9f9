using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Services.Audio;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// An entry portal: the player flying in is jumped to <see cref="portalOut"/>. A portal serves one
/// jump at a time; entering it again while its jump runs does nothing.
/// </summary>
public sealed class portalManager : Behaviour, ITriggerListener, IUpdatable
{
    public GameObject? portalOut;
    public ParticleSystem? smokeEffect;
    public bool isTP;

    private MainCharacter? traveller;

    public void OnTriggerEnter(Collider other)
    {
        if (isTP) return;
        var player = RacerContact.PlayerPart(other);
        if (player is null) return;
        if (portalOut is null)
        {
            Log.Warning($"Portal '{name}' has no exit; the player flies on.");
            return;
        }

        isTP = true;
        traveller = player;
        SC_SoundManager.PlaySoundEffect("tp", 0.5f);
        // The jump belongs to the player, so it ends cleanly even if this portal goes away meanwhile.
        player.StartSequence(player.SnapToPositionPortal(portalOut.transform.position));
        smokeEffect?.Play();
    }

    public void OnTriggerExit(Collider other) { }

    public void Update()
    {
        if (!isTP) return;
        if (traveller is null || !IsAlive(traveller) || !traveller.isPortal)
        {
            isTP = false;
            traveller = null;
        }
    }
}
