using Highline.Engine;

namespace Highline.Game.Opponents;

/// <summary>Builds the field of computer racers under one AI battle manager. (Contract stub.)</summary>
public static class OpponentsTemplate
{
    public static AiBattleManager Build()
    {
        var go = new GameObject("AiBattleManager");
        return go.AddComponent<AiBattleManager>();
    }
}
