using Highline.Engine;

namespace Highline.Game.Player.Looks;

/// <summary>One head accessory: its key and its pieces on the head bone.</summary>
public sealed class Cl_HeadAccesory
{
    public string s_accessory_name = "";
    public readonly List<GameObject> pieces = new();
}

/// <summary>One outfit of normal clothes: its key and its pieces on every bone it covers.</summary>
public sealed class Cl_NormalCloth
{
    public string s_clothName = "";
    public readonly List<GameObject> t_clothes = new();
}

/// <summary>One body model; entry 0 of a character's list is the base body that wears normal clothes.</summary>
public sealed class CL_SpecialCloth
{
    public string s_special_cloth_name = "";
    public CharSkel character = null!;
}
