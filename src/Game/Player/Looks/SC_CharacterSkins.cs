using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.Player.Looks;

/// <summary>
/// Dresses one character by item key: its body model, clothes, head accessory and victory
/// dance. Nothing is stored here; the shop keeps what is equipped and calls in.
/// </summary>
public sealed partial class SC_CharacterSkins : Behaviour
{
    public AnimationClip[] dancesAnimations = DanceClips.All;
    /// <summary>The body models a computer racer draws its look from, in child order.</summary>
    public readonly List<CharSkel> list_skin = new();
    public Cl_HeadAccesory[] head_accesories = Array.Empty<Cl_HeadAccesory>();
    public Cl_NormalCloth[] normal_clothes = Array.Empty<Cl_NormalCloth>();
    public CL_SpecialCloth[] special_clothes = Array.Empty<CL_SpecialCloth>();
    public Character character = null!;

    /// <summary>The dance now in the victory slot, or none.</summary>
    public string? currentDance { get; private set; }

    // One override per body, kept: a new dance replaces the clip in it instead of wrapping the
    // previous override again, so previewing dances in the shop never stacks controllers.
    private readonly Dictionary<CharSkel, AnimatorOverrideController> danceOverrides = new();

    public CharSkel Current => character.sc_CharSkel_current;

    public void SetSpecialClothes(string _s_special_cloth_Name)
    {
        for (int i = 0; i < special_clothes.Length; i++)
        {
            if (special_clothes[i].s_special_cloth_name != _s_special_cloth_Name) continue;
            SwitchBody(special_clothes[i].character);
            return;
        }
    }

    /// <summary>Shows the outfit with that key on the base body and hides every other; an unknown key leaves it bare.</summary>
    public void SetNormalClothes(string _s_cloth_name)
    {
        if (special_clothes.Length > 0) SwitchBody(special_clothes[0].character);
        for (int i = 0; i < normal_clothes.Length; i++)
        {
            bool on = normal_clothes[i].s_clothName == _s_cloth_name;
            List<GameObject> pieces = normal_clothes[i].t_clothes;
            for (int p = 0; p < pieces.Count; p++) pieces[p].SetActive(on);
        }
    }

    public void SetHeadAccessory(string _s_name)
    {
        if (special_clothes.Length > 0) SwitchBody(special_clothes[0].character);
        for (int i = 0; i < head_accesories.Length; i++)
        {
            bool on = head_accesories[i].s_accessory_name == _s_name;
            List<GameObject> pieces = head_accesories[i].pieces;
            for (int p = 0; p < pieces.Count; p++) pieces[p].SetActive(on);
        }
    }

    /// <summary>Every body of the character dances this clip on the victory landing; an unknown key changes nothing.</summary>
    public void SetDance(string _s_dance_Name)
    {
        AnimationClip? clip = null;
        for (int i = 0; i < dancesAnimations.Length; i++)
            if (dancesAnimations[i] is not null && dancesAnimations[i].name == _s_dance_Name) { clip = dancesAnimations[i]; break; }
        if (clip is null) return;
        currentDance = clip.name;
        for (int i = 0; i < special_clothes.Length; i++) Dance(special_clothes[i].character, clip);
        for (int i = 0; i < list_skin.Count; i++) Dance(list_skin[i], clip);
    }

    private void Dance(CharSkel body, AnimationClip clip)
    {
        if (body is null || body.animator is null) return;
        if (!danceOverrides.TryGetValue(body, out AnimatorOverrideController? o))
        {
            o = new AnimatorOverrideController(body.animator.runtimeAnimatorController);
            danceOverrides[body] = o;
            body.animator.runtimeAnimatorController = o;
        }
        o[VictoryClip.ClipName] = clip;
    }

    private void SwitchBody(CharSkel next)
    {
        CharSkel current = character.sc_CharSkel_current;
        if (next is null || next == current) return;
        next.gameObject.SetActive(true);
        if (current is not null)
        {
            if (current.animator is not null && next.animator is not null) CopyAnimator(current.animator, next.animator);
            next.transform.localPosition = current.transform.localPosition;
            next.transform.localRotation = current.transform.localRotation;
            MoveHandAttachments(current, next);
            current.gameObject.SetActive(false);
        }
        character.sc_CharSkel_current = next;
    }

    /// <summary>What the racer's code hung on the rope hand (the grip sparks) goes with the body in use.</summary>
    private static void MoveHandAttachments(CharSkel from, CharSkel to)
    {
        if (from.t_right_hand is null || to.t_right_hand is null) return;
        for (int i = from.t_right_hand.childCount - 1; i >= 0; i--)
        {
            Transform child = from.t_right_hand.GetChild(i);
            if (!child.name.EndsWith("_mesh", StringComparison.Ordinal)) child.SetParent(to.t_right_hand, false);
        }
    }
}
