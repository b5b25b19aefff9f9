using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Persistence;

namespace Highline.Game.MiniGames.BlockWall;

/// <summary>
/// The wall layouts of the block-wall mini-game and the building of one: the layout drawn for the
/// bonus level's number, its cubes and row blocks frozen in place until the player's first release.
/// </summary>
public sealed class SC_MiniGameLdManager : Behaviour
{
    public static SC_MiniGameLdManager? Instance;

    /// <summary>The layout text, read from the content folder when the manager wakes unless set before.</summary>
    public string? tass_ld;
    public string tass_ld_name = WallLayouts.ResourceName;
    public int pattern_lenght = 10;
    public int pattern_height = 20;
    public List<cl_mini_pattern> li_mini_patterns = new();
    public MiniGameManager? manager;

    /// <summary>Depth of every cube and block along the flight.</summary>
    public const float CubeDepth = 6f;

    private bool loaded;

    protected override void Awake()
    {
        Instance = this;
        manager ??= GetComponent<MiniGameManager>();
        InitLdSystem();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Reads the layouts once; a broken resource leaves none and says where it breaks.</summary>
    public void InitLdSystem()
    {
        if (loaded) return;
        loaded = true;
        tass_ld ??= Runtime.Current.Text.Load(tass_ld_name);
        var problems = new DataProblems();
        List<cl_mini_pattern>? read = WallLayouts.Parse(tass_ld, tass_ld_name, pattern_lenght, pattern_height, problems);
        li_mini_patterns = read ?? new List<cl_mini_pattern>();
        if (read is null)
        {
            problems.LogAll();
            Log.Error("The block wall has no layout to build; its door builds nothing.");
        }
    }

    /// <summary>
    /// The layout of the bonus level's number: the same number always draws the same layout, and
    /// the game's own random sequence is left where it was. -1 when there is no layout.
    /// </summary>
    public int GetRandomPattern()
    {
        if (li_mini_patterns.Count == 0) return -1;
        RandomState kept = Rng.state;
        Rng.InitState(SC_SaveManager.saveContainer.i_levelsBonus);
        int n = Rng.Range(0, li_mini_patterns.Count);
        Rng.state = kept;
        return n;
    }

    /// <summary>Builds the drawn layout's cubes and row blocks from <paramref name="corner"/> (its lower-left), under <paramref name="parent"/>.</summary>
    public void GeneratePattern(ObjectTemplate cube, float size, Vector3 corner, Transform parent)
    {
        int index = GetRandomPattern();
        if (index < 0 || manager is null) return;
        List<WallPiece> pieces = WallPiece.Of(li_mini_patterns[index]);
        for (int i = 0; i < pieces.Count; i++)
        {
            WallPiece p = pieces[i];
            float y = corner.Y + size / 2f + p.row * size;
            float x = corner.X + p.column * size + p.width * size / 2f;
            GameObject go = GameObject.Instantiate(cube, new Vector3(x, y, corner.Z), Quaternion.Identity, parent);
            go.transform.localScale = new Vector3(p.width * size, size, CubeDepth);
            if (go.GetComponent<MeshRenderer>() is { } r && manager.BlockNotTouched_Mat is { } intact) r.sharedMaterial = intact;
            if (go.GetComponent<Rigidbody>() is { } rb)
            {
                // A block is as heavy as the cubes it stands for, so the blast moves it as much.
                rb.mass *= p.width;
                rb.isKinematic = true;
                manager.cubeInitialCount.Add(rb);
            }
        }
        manager.maxBlock = manager.cubeInitialCount.Count;
    }
}
