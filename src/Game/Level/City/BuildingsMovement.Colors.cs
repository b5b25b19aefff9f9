using Highline.Engine;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Persistence;

namespace Highline.Game.Level.City;

public sealed partial class BuildingsMovement
{
    /// <summary>The palette in use (null before the first choice).</summary>
    public BuildingColors? currentColors => (uint)_i_olderColorID < (uint)buildingsColors.Length ? buildingsColors[_i_olderColorID] : null;

    /// <summary>
    /// Draws the level's palette (a new level never gets the previous one; the same level may) and
    /// applies it to the two building materials, the sky, the fog, the cameras and the ground.
    /// </summary>
    public void SetRandomColors()
    {
        int count = buildingsColors.Length;
        if (count == 0)
        {
            Log.Warning("The city has no palette; its colours stay as they are.");
            return;
        }
        int id = Rng.Range(0, count);
        int level = SC_SaveManager.saveContainer.i_levels;
        if (level != _i_orderLevelID)
            while (id == _i_olderColorID && count > 1) id = Rng.Range(0, count);
        _i_olderColorID = id;
        _i_orderLevelID = level;
        Apply(buildingsColors[id]);
    }

    private void Apply(BuildingColors p)
    {
        if (buildingMaterials.Length > 0 && buildingMaterials[0] is not null) buildingMaterials[0].color = p.Cl_primary;
        if (buildingMaterials.Length > 1 && buildingMaterials[1] is not null) buildingMaterials[1].color = p.Cl_secondary;
        if (windowMaterial is not null) windowMaterial.mainTexture = p.windowTexture;

        RenderSettings r = Runtime.Current.Render;
        r.skyTopColor = p.CL_sky.top;
        r.skyHorizonColor = p.CL_sky.horizon;
        r.skyBottomColor = p.CL_sky.bottom;
        r.fogColor = p.Cl_camera;
        IReadOnlyList<Camera> cameras = Camera.allCameras;
        for (int i = 0; i < cameras.Count; i++) cameras[i].backgroundColor = p.Cl_camera;
        // The cinematic camera may be off just now; it takes the colour for when it comes on.
        SC_CinematicCamera.instance?.SetCamerasColor(p.Cl_camera);

        if (!IsAlive(_mr_ground))
        {
            _mr_ground = GameObject.Find(GroundName)?.GetComponent<MeshRenderer>();
            if (_mr_ground is not null) CityGround.Dress(_mr_ground);
        }
        if (_mr_ground is not null) _mr_ground.material.color = p.CL_ground;
    }
}
