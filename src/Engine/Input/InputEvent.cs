using System.Numerics;

namespace Highline.Engine;

public enum InputEventKind { PointerDown, PointerUp, PointerMove, KeyDown, KeyUp, TouchDown, TouchMove, TouchUp }

/// <summary>A raw event from the host or a replay file; positions in the 1080×1920 reference space.</summary>
public readonly record struct InputEvent(InputEventKind kind, Vector2 position = default, Key key = Key.None, int fingerId = 0);
