/*
 * Walks one object along a list of points. Each frame Update hands the game's delta time to Step,
 * which moves toward the point at the current index and, on arrival, lets Advance choose the next
 * index or stop. PositionOf and SetPosition hide the split between screen and world coordinates,
 * so the movement itself works on one Vector3. Enabling the component puts the object back on the
 * first point and clears an earlier stop.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>
/// Moves an object from point to point at a steady speed, looping or stopping at the end. A
/// screen object (one with a rectangle) moves in screen space, anything else in the world.
/// </summary>
public sealed class GoMove : Behaviour, IUpdatable
{
    /// <summary>
    /// A squared distance, so arrival means closer than 1e-5 units; comparing squares spares a
    /// root.
    /// </summary>
    private const float ArrivedSquared = 1e-10f;

    public GameObject? movingObject;
    public List<Transform> points = new();
    public float speed = 1f;
    public bool moveOnAwake = true;
    public bool loop = true;
    public bool _reverse;
    public int _currentPoint;
    public bool _isMoving = true;

    public bool isMoving { get => _isMoving; set => _isMoving = value; }

    protected override void OnEnable()
    {
        if (movingObject is null || points.Count == 0) return;
        SetPosition(movingObject, PositionOf(points[0]));
        // The object already stands on point 0, so the first Step counts as an arrival there and
        // only picks the next target.
        _currentPoint = 0;
        _isMoving = true;
    }

    public void Update() => Step(Time.deltaTime);

    /// <summary>One frame of movement of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        if (!_isMoving || movingObject is null || points.Count == 0) return;
        // The index and the list are public and can change between frames, so a stale index falls
        // back to the first point.
        if (_currentPoint < 0 || _currentPoint >= points.Count) _currentPoint = 0;
        Vector3 at = PositionOf(movingObject.transform);
        Vector3 target = PositionOf(points[_currentPoint]);
        Vector3 next = MoveTowards(at, target, speed * dt);
        SetPosition(movingObject, next);
        if (Vector3.DistanceSquared(next, target) < ArrivedSquared) Advance();
    }

    public void StopMoving() => _isMoving = false;

    public void ResumeMoving() => _isMoving = true;

    /// <summary>
    /// Aims at the other end when the target is an end point. With four points and a looping move
    /// from 3 to 0, reversing makes 3 the target again.
    /// </summary>
    public void ReverseMoving()
    {
        _reverse = !_reverse;
        if (_currentPoint == 0) _currentPoint = points.Count - 1;
        else if (_currentPoint == points.Count - 1) _currentPoint = 0;
    }

    private void Advance()
    {
        int next = _currentPoint + (_reverse ? -1 : 1);
        if (next >= points.Count)
        {
            if (!loop) { _isMoving = false; return; }
            next = 0;
        }
        else if (next < 0)
        {
            if (!loop) { _isMoving = false; return; }
            next = points.Count - 1;
        }
        _currentPoint = next;
    }

    /// <summary>
    /// Returns the target itself once the step covers the distance, so the object never overshoots:
    /// 5 units at 2 per step go 3, 1, 0. The zero-length test prevents a division by zero even with
    /// a negative step.
    /// </summary>
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        Vector3 d = to - from;
        float length = d.Length();
        if (length <= maxStep || length == 0f) return to;
        return from + d / length * maxStep;
    }

    private static Vector3 PositionOf(Transform t)
    {
        if (t.GetComponent<RectTransform>() is { } r)
        {
            Vector2 p = r.referencePosition;
            return new Vector3(p.X, p.Y, 0f);
        }
        return t.position;
    }

    private static void SetPosition(GameObject o, Vector3 p)
    {
        if (o.GetComponent<RectTransform>() is { } r) r.referencePosition = new Vector2(p.X, p.Y);
        else o.transform.position = p;
    }
}
