using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>One row of the end-of-level multiplier table: the multiple, its weight and its look.</summary>
public sealed record Multiplicateur(int MultiplyNumber, float Luck, Color IconMultiplyColor, Vector3 ButtonScale);
