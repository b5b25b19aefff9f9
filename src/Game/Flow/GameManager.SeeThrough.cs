using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Obstacles;
using Highline.Game.Player.Body;

namespace Highline.Game.Flow;

// Obstacles between the camera and the player turn see-through, and back once they no longer hide it.
public sealed partial class GameManager
{
    private const float SeeThroughRadius = 1f;

    private List<Obstacle> _previousHits = new(), _currentHits = new();
    private Obstacle? _obs;
    private readonly List<RaycastHit> seeThroughHits = new();
    private Transform? shoulder;

    private void AdjustObstaclesOpacity()
    {
        // Only the obstacles' looks change here, and a headless run has nobody looking.
        if (!Runtime.Current.Options.drawn || !IsAlive(player) || cam is null || !IsAlive(cam)) return;
        shoulder ??= player.transform.FindDeep(BodyBones.ArmL) ?? player.transform;
        Vector3 camPos = cam.transform.position;
        Vector3 d = camPos - player.transform.position;
        float length = d.Length();
        Vector3 n = length > 1e-5f ? d / length : Vector3.Zero;

        // Obstacles are trigger volumes (their looks have no colliders), so the sweep takes triggers
        // in and keeps only what carries an obstacle.
        Physics.CapsuleCastAll(shoulder.position + n, camPos, SeeThroughRadius, d, float.PositiveInfinity,
            GameLayers.Mask(GameLayers.Environement).value, seeThroughHits, QueryTriggerInteraction.Collide);
        for (int i = 0; i < seeThroughHits.Count; i++)
        {
            _obs = seeThroughHits[i].collider.GetComponent<Obstacle>();
            if (_obs is null || _currentHits.Contains(_obs)) continue;
            if (!_previousHits.Remove(_obs) && obstacleTransparent is not null) _obs.ChangeMaterial(obstacleTransparent);
            _currentHits.Add(_obs);
        }
        for (int i = 0; i < _previousHits.Count; i++)
            if (IsAlive(_previousHits[i]) && obstacleOpaque is not null) _previousHits[i].ChangeMaterial(obstacleOpaque);
        _previousHits.Clear();
        // The two lists trade places: no copy, no allocation.
        (_previousHits, _currentHits) = (_currentHits, _previousHits);
    }

    /// <summary>A new course holds no hidden obstacles of the old one.</summary>
    private void ResetSeeThrough()
    {
        _previousHits.Clear();
        _currentHits.Clear();
        _obs = null;
    }
}
