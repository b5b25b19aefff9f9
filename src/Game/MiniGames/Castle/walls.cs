using Highline.Engine;

#pragma warning disable CS8981 // the battle's pieces keep the names the scene was authored with

namespace Highline.Game.MiniGames.Castle;

/// <summary>A gate across part of the lane: every unit through it brings more with it.</summary>
public class walls : Behaviour
{
    public ASMD DoThis;
    public int Number;
    public Text? texttoshow;

    protected override void Start()
    {
        if (texttoshow is not null) texttoshow.text = Label(DoThis, Number);
    }

    public static string Label(ASMD op, int number) => (op == ASMD.Mul ? "x" : "+") + CastleText.Number(number);

    /// <summary>How many copies a unit that already counts <paramref name="carried"/> brings out of this gate.</summary>
    public int CopiesFor(int carried) => DoThis == ASMD.Mul ? carried * Number : Number;
}
