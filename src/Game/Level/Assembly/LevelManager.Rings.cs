using Highline.Engine;

namespace Highline.Game.Level.Assembly;

// Ring thinning: a course keeps one ring in four, and every other removed ring leaves a decoration.
public sealed partial class LevelManager
{
    public const string DecorationKind = "Decoration";

    private readonly List<CourseObject> marks = new();
    private bool warnedNoDecorations;

    /// <summary>
    /// Of the new rings in course order (z ascending, ties in hierarchy order), keeps the 1st, 5th,
    /// 9th…; the 3rd, 7th… give way to a drawn decoration and the others simply go.
    /// </summary>
    public List<GameObject> RemoveSomeRings(Level currentChunkLevel, HashSet<CourseObject> removedRings)
    {
        var rings = new List<CourseObject>();
        CollectRings(rings, removedRings);
        var order = new List<(float z, int index)>(rings.Count);
        for (int i = 0; i < rings.Count; i++) order.Add((rings[i].transform.position.Z, i));
        order.Sort((a, b) => a.z != b.z ? a.z.CompareTo(b.z) : a.index.CompareTo(b.index));

        var kept = new List<GameObject>();
        for (int i = 0; i < order.Count; i++)
        {
            GameObject ring = rings[order[i].index].gameObject;
            switch (i % 4)
            {
                case 0:
                    kept.Add(ring);
                    continue;
                case 2:
                    PutDecoration(ring.transform);
                    break;
            }
            Destroy(ring);
        }
        return kept;
    }

    private void PutDecoration(Transform ring)
    {
        if (go_ld_templates.Length == 0)
        {
            if (!warnedNoDecorations) Log.Warning("No decoration templates: removed rings leave nothing in their place.");
            warnedNoDecorations = true;
            return;
        }
        ObjectTemplate t = go_ld_templates[Rng.Range(0, go_ld_templates.Length)];
        GameObject d = t.Instantiate(ring.parent, ring.position, null);
        if (d.GetComponent<CourseObject>() is null) CourseObject.Mark(d, DecorationKind);
    }

    /// <summary>Rings under the level container, in hierarchy order, leaving out <paramref name="exclude"/>.</summary>
    private void CollectRings(ICollection<CourseObject> into, HashSet<CourseObject>? exclude)
    {
        marks.Clear();
        levelContainer.gameObject.GetComponentsInChildren(marks, includeInactive: true);
        for (int i = 0; i < marks.Count; i++)
        {
            CourseObject m = marks[i];
            if (m.Is(CourseKinds.Ring) && (exclude is null || !exclude.Contains(m))) into.Add(m);
        }
        marks.Clear();
    }
}
