using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>Tags, object names and layers the battle's pieces find each other by.</summary>
public static class CastleNames
{
    public const string SceneName = "GamePlay1";

    public const string CastleTag = "Castle";
    public const string GateTag = "Wall";
    public const string EnemyTag = "RedBot";
    public const string UnitTag = "BlueBot";
    public const string BlockTag = "Mid";
    public const string KillWallTag = "killWall";
    /// <summary>The cannon's body, which an enemy must not reach.</summary>
    public const string CannonTag = "Player";
    /// <summary>Where the cannon stands to fight a wave; its own tag, so it is never taken for the cannon.</summary>
    public const string WaveMarkerTag = "WaveMarker";

    public const string Cannon = "Cannon";
    public const string UnitParent = "ParentBotCannon";
    public const string BigX2Button = "x2BigBot_Btn";
    public const string BigX3Button = "x3BigBot_Btn";
    public const string BigEnemyX2 = "Enemys/RedBotAddon_Bigx2";
    public const string BigEnemyX3 = "Enemys/RedBotAddon_Bigx3";
    public const string HeroLook = "IndexHeroMobControl";

    // Layers of their own, so the crowds don't test against themselves.
    public const int UnitLayer = 24;
    public const int EnemyLayer = 25;
    public const int PropLayer = 26;
    public const int CannonLayer = 27;

    public static void DefineLayers()
    {
        Layers.Define(UnitLayer, "CastleUnits");
        Layers.Define(EnemyLayer, "CastleEnemies");
        Layers.Define(PropLayer, "CastleProps");
        Layers.Define(CannonLayer, "CastleCannon");
        Physics.IgnoreLayerCollision(UnitLayer, UnitLayer);
        Physics.IgnoreLayerCollision(EnemyLayer, EnemyLayer);
        Physics.IgnoreLayerCollision(PropLayer, PropLayer);
        Physics.IgnoreLayerCollision(EnemyLayer, PropLayer);
        Physics.IgnoreLayerCollision(UnitLayer, CannonLayer);
        Physics.IgnoreLayerCollision(PropLayer, CannonLayer);
    }
}
