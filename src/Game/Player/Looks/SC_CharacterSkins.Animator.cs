using Highline.Engine;

namespace Highline.Game.Player.Looks;

/// <summary>A captured animation state: the state, where it was, its speed and every parameter.</summary>
public sealed class CL_AnimatorState
{
    public int i_stateNameHash;
    public float f_speed;
    public float f_normalizedTime;
    public readonly List<CL_animator_parameter> parameters = new();
}

public struct CL_animator_parameter
{
    public string _s_name;
    public AnimatorControllerParameterType _type;
    public bool b_value;
    public float f_value;
    public int i_value;
}

// Carrying the motion across a body swap, and the random outfits.
public sealed partial class SC_CharacterSkins
{
    /// <summary>Puts the second animator where the first one is, so a swap in mid-run, swing or dance shows no jump.</summary>
    public static void CopyAnimator(Animator _ator1, Animator _ator2)
    {
        CL_AnimatorState s = Capture(_ator1);
        _ator2.Play(s.i_stateNameHash, 0, s.f_normalizedTime);
        _ator2.speed = s.f_speed;
        for (int i = 0; i < s.parameters.Count; i++)
        {
            CL_animator_parameter p = s.parameters[i];
            switch (p._type)
            {
                case AnimatorControllerParameterType.Float: _ator2.SetFloat(p._s_name, p.f_value); break;
                case AnimatorControllerParameterType.Int: _ator2.SetInteger(p._s_name, p.i_value); break;
                default: _ator2.SetBool(p._s_name, p.b_value); break;
            }
        }
    }

    public static CL_AnimatorState Capture(Animator a)
    {
        AnimatorStateInfo info = a.GetCurrentAnimatorStateInfo(0);
        var s = new CL_AnimatorState { i_stateNameHash = info.shortNameHash, f_speed = a.speed, f_normalizedTime = info.normalizedTime };
        IReadOnlyList<AnimatorControllerParameter> ps = a.parameters;
        for (int i = 0; i < ps.Count; i++)
        {
            AnimatorControllerParameter p = ps[i];
            var c = new CL_animator_parameter { _s_name = p.name, _type = p.type };
            switch (p.type)
            {
                case AnimatorControllerParameterType.Float: c.f_value = a.GetFloat(p.name); break;
                case AnimatorControllerParameterType.Int: c.i_value = a.GetInteger(p.name); break;
                default: c.b_value = a.GetBool(p.name); break;
            }
            s.parameters.Add(c);
        }
        return s;
    }

    /// <summary>A computer racer's look: one of its body models and one dance, drawn from <paramref name="random"/>.</summary>
    public void GenerateSkinForAI(SeededRandom random)
    {
        if (list_skin.Count > 0)
        {
            int r = random.Range(0, list_skin.Count);
            CharSkel chosen = list_skin[r];
            for (int i = 0; i < list_skin.Count; i++)
                if (i != r) list_skin[i].gameObject.SetActive(false);
            chosen.gameObject.SetActive(true);
            character.sc_CharSkel_current = chosen;
        }
        if (dancesAnimations.Length > 0) SetDance(dancesAnimations[random.Range(0, dancesAnimations.Length)].name);
    }

    /// <summary>A random outfit of normal clothes, head accessory and dance.</summary>
    public void GenerateRandomSkin(SeededRandom random)
    {
        if (normal_clothes.Length > 0) SetNormalClothes(normal_clothes[random.Range(0, normal_clothes.Length)].s_clothName);
        if (head_accesories.Length > 0) SetHeadAccessory(head_accesories[random.Range(0, head_accesories.Length)].s_accessory_name);
        if (dancesAnimations.Length > 0) SetDance(dancesAnimations[random.Range(0, dancesAnimations.Length)].name);
    }
}
