namespace Highline.Engine;

/// <summary>Shape of a tween's progress over its duration.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value.</summary>
    Restart,
    /// <summary>Play back toward the start value, then forward again.</summary>
    Yoyo,
    /// <summary>Carry on from the end value by the same change again.</summary>
    Incremental,
}

/// <summary>How a rotation tween reads its target angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the target angles (never more than 180° per axis).</summary>
    Fast,
    /// <summary>The target angles as written, so 0 → 720 spins twice.</summary>
    Beyond360,
    /// <summary>The angles are added to the current ones.</summary>
    Add,
}
