namespace Highline.Engine;

/// <summary>The whole state of a <see cref="SeededRandom"/>; saving and restoring it replays the sequence.</summary>
public readonly record struct RandomState(uint s0, uint s1, uint s2, uint s3);
