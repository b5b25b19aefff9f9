using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>Base of every racer: knows the skeleton of the skin it wears (skins swap it).</summary>
public abstract class Character : Behaviour
{
    public CharSkel sc_CharSkel_current = null!;
}
