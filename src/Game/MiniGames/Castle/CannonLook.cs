using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>
/// The cannon's two moods, "IsShoot" and "IsRun": the barrel kicks back while it fires and the body
/// bobs while it walks to the next wave.
/// </summary>
public class CannonLook : Behaviour, IUpdatable
{
    public const string Shoot = "IsShoot";
    public const string Run = "IsRun";

    public Transform? barrel;
    public Transform? body;
    private bool shooting, running;
    private float kick, phase;
    private Vector3 barrelHome, bodyHome;

    public bool GetBool(string name) => name == Shoot ? shooting : name == Run && running;

    public void SetBool(string name, bool value)
    {
        if (name == Shoot) shooting = value;
        else if (name == Run) running = value;
    }

    /// <summary>One shot: the barrel jumps back and eases home.</summary>
    public void Kick() => kick = 1f;

    protected override void Start()
    {
        if (barrel is not null) barrelHome = barrel.localPosition;
        if (body is not null) bodyHome = body.localPosition;
    }

    public void Update()
    {
        kick = MathF.Max(0f, kick - Time.deltaTime * 6f);
        if (barrel is not null) barrel.localPosition = barrelHome - new Vector3(0f, 0f, 0.12f * kick);
        phase = running ? phase + Time.deltaTime * 14f : 0f;
        if (body is not null) body.localPosition = bodyHome + new Vector3(0f, 0.05f * MathF.Abs(MathF.Sin(phase)), 0f);
    }
}
