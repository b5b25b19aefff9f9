namespace Highline.Game.Player.Body;

/// <summary>Names of the racer's bone transforms; clips and the ragdoll find bones by these.</summary>
public static class BodyBones
{
    public const string Skeleton = "Skeleton";
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string ArmL = "ArmL";
    public const string ForeArmL = "ForeArmL";
    public const string HandL = "HandL";
    public const string ArmR = "ArmR";
    public const string ForeArmR = "ForeArmR";
    public const string HandR = "HandR";
    public const string LegL = "LegL";
    public const string ShinL = "ShinL";
    public const string LegR = "LegR";
    public const string ShinR = "ShinR";
}
