using System.Numerics;

namespace Highline.Engine;

// Placeholder: the UI work fills this in (keep the constructor, ProcessPointer and IsPointerOverWidget).
public sealed class UiSystem
{
    public UiSystem(Runtime runtime) { }
    internal void ProcessPointer() { }
    public bool IsPointerOverWidget(Vector2 referencePoint) => false;
}
