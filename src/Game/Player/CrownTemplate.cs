/*
 * Builds a torus band with five cone spikes under the wearer and returns the band's renderer,
 * which sits on the root object, so switching that object shows or hides the whole crown. The
 * crown is placed before CrownPositionRotation is added, because that component measures its
 * offset from the placement.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Player;

/// <summary>A floating gold crown above a racer's head, hidden until that racer leads.</summary>
public static class CrownTemplate
{
    private static Material? gold, gem;

    public static MeshRenderer Build(Transform wearer)
    {
        // Created on first use and shared by later crowns, so changing either material recolours
        // them all.
        gold ??= new Material("crown_gold", Color.FromHex("#FFC93C")) { emission = Color.FromHex("#5A3A00") };
        gem ??= new Material("crown_gem", Color.FromHex("#E0245E")) { emission = Color.FromHex("#400010") };
        var crown = new GameObject("Crown") { layer = GameLayers.Player };
        crown.transform.SetParent(wearer, false);
        crown.transform.localPosition = new Vector3(0f, 1.75f, 0f);
        // Its rotation (-90 about x) stands the band's axis up; the band is a short cylinder.
        var band = crown.AddComponent<MeshRenderer>();
        band.mesh = PrimitiveMesh.Torus(0.3f, 0.08f);
        band.sharedMaterial = gold;
        for (int i = 0; i < 5; i++)
        {
            // Spikes stand 72 degrees apart; i = 1 lands near (0.09, 0.29).
            float a = i * MathF.Tau / 5f;
            var spike = new GameObject("Spike") { layer = GameLayers.Player };
            spike.transform.SetParent(crown.transform, false);
            spike.transform.localPosition = new Vector3(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.3f, 0.14f);
            // Lays the cone's y axis along the crown's z, which the crown's own rotation points
            // up.
            spike.transform.localRotation = Quat.Euler(90f, 0f, 0f);
            spike.transform.localScale = new Vector3(0.14f, 0.22f, 0.14f);
            var r = spike.AddComponent<MeshRenderer>();
            r.mesh = PrimitiveMesh.Cone;
            r.sharedMaterial = i % 2 == 0 ? gold : gem;
        }
        crown.AddComponent<CrownPositionRotation>();
        crown.SetActive(false);
        return band;
    }
}
