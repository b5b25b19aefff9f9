/*
 * Builds each outfit from primitive meshes parented to the bones of a body. Build picks the case
 * for a key and adds the pieces to the caller's kit, through shared helpers for torso, sleeves,
 * trousers and pads, plus details of its own. Colours asked for through k.Main are the look's main
 * colour, while LookKit.Mat gives the fixed trim colours. Nothing is hidden here: CharacterLooks
 * does that once Build returns. Positions are local to the bone, with +z to the front and -y down
 * the limb.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Looks;

/// <summary>
/// The normal clothes, shells a little larger than the body parts they cover, hung on the bones
/// so they follow every motion. Keys are the shop's; costumes that dress the head as well have
/// their head half in <see cref="HeadLooks"/>.
/// </summary>
internal static class ClothesLooks
{
    /// <summary>
    /// Order and spelling both matter. DressRacer replaces the first key with an empty kit and
    /// skips keys that begin with "Costume". Each key needs its case in Build: the callers ignore
    /// the result, so a key without one would give an outfit with no pieces.
    /// </summary>
    public static readonly string[] Keys =
    {
        "Cloth_0", "Cloth_1", "Cloth_2", "Cloth_3", "Cloth_4", "Cloth_5", "Cloth_6", "Cloth_7", "Costume_Bee", "Costume_Dino",
    };

    /// <summary>
    /// The centre of the torso shell, measured from the spine bone; trims on the spine are placed
    /// to match it.
    /// </summary>
    private static readonly Vector3 TorsoAt = new(0f, 0.3f, 0f);

    /// <summary>Builds the look with that key into the kit; false for a key it does not know.</summary>
    public static bool Build(string key, in BodyRig b, LookKit k)
    {
        switch (key)
        {
            case "Cloth_0": // racing belt and shoulder pads in white over the suit
                // The belt hangs on the hips, so it stays at the waist when the spine bends.
                k.Add(b.hips, PrimitiveMesh.Cylinder, new Vector3(0.5f, 0.04f, 0.34f), new Vector3(0f, 0.12f, 0f), LookKit.Mat("#FFFFFF"));
                Pads(b, k, LookKit.Mat("#FFFFFF"));
                return true;
            case "Cloth_1": // t-shirt
                Torso(b, k, k.Main("#14C8D8"));
                ShortSleeves(b, k, k.Main("#14C8D8"));
                // The torso shell is 0.39 deep, so its front lies near z 0.195. A plate 0.02 thick
                // centred at 0.19 reaches from 0.18 to 0.20 and just shows through; a thicker
                // torso would swallow it.
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.22f, 0.14f, 0.02f), new Vector3(0f, 0.36f, 0.19f), LookKit.Mat("#FFFFFF"));
                return true;
            case "Cloth_2": // hoodie with its hood down on the back
                Torso(b, k, k.Main("#8F5BFF"));
                LongSleeves(b, k, k.Main("#8F5BFF"));
                k.Add(b.spine, PrimitiveMesh.Sphere, new Vector3(0.38f, 0.22f, 0.2f), new Vector3(0f, 0.56f, -0.16f), k.Main("#8F5BFF"));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.26f, 0.1f, 0.02f), new Vector3(0f, 0.16f, 0.19f), LookKit.Mat("#6A3FD1"));
                return true;
            case "Cloth_3": // open leather jacket over a white shirt
                Torso(b, k, k.Main("#5A3A22"));
                LongSleeves(b, k, k.Main("#5A3A22"));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.16f, 0.5f, 0.02f), new Vector3(0f, 0.3f, 0.19f), LookKit.Mat("#F2F2F2"));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.5f, 0.07f, 0.3f), new Vector3(0f, 0.6f, 0f), LookKit.Mat("#3D2616"));
                return true;
            case "Cloth_4": // striped jersey with a number plate
                Torso(b, k, k.Main("#FFC21A"));
                ShortSleeves(b, k, k.Main("#FFC21A"));
                // Stripes at heights 0.2 and 0.36, as wide and deep as the torso shell, which
                // narrows towards its ends and lets them show.
                for (int i = 0; i < 2; i++)
                    k.Add(b.spine, PrimitiveMesh.Cylinder, new Vector3(0.57f, 0.025f, 0.39f), new Vector3(0f, 0.2f + 0.16f * i, 0f), LookKit.Mat("#2B2B3A"));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.16f, 0.12f, 0.02f), new Vector3(0f, 0.44f, 0.19f), LookKit.Mat("#FFFFFF"));
                return true;
            case "Cloth_5": // puffer vest, no sleeves
                // Three overlapping rolls at heights 0.12, 0.29 and 0.46 replace the torso shell.
                // They are 0.42 deep, so the zip below sits at z 0.22 instead of the 0.19 used on
                // other tops.
                for (int i = 0; i < 3; i++)
                    k.Add(b.spine, PrimitiveMesh.Capsule, new Vector3(0.6f, 0.12f, 0.42f), new Vector3(0f, 0.12f + 0.17f * i, 0f), k.Main("#23C16B"));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.03f, 0.5f, 0.02f), new Vector3(0f, 0.3f, 0.22f), LookKit.Mat("#0F3D2A"));
                return true;
            case "Cloth_6": // tuxedo: black jacket, white front, red bow tie
                Torso(b, k, k.Main("#1B1B24"));
                LongSleeves(b, k, k.Main("#1B1B24"));
                k.Add(b.spine, PrimitiveMesh.Cube, new Vector3(0.18f, 0.44f, 0.02f), new Vector3(0f, 0.34f, 0.19f), LookKit.Mat("#FFFFFF"));
                k.Add(b.spine, PrimitiveMesh.Sphere, new Vector3(0.08f, 0.06f, 0.04f), new Vector3(-0.05f, 0.55f, 0.21f), LookKit.Mat("#E8283C"));
                k.Add(b.spine, PrimitiveMesh.Sphere, new Vector3(0.08f, 0.06f, 0.04f), new Vector3(0.05f, 0.55f, 0.21f), LookKit.Mat("#E8283C"));
                return true;
            case "Cloth_7": // tracksuit, top and trousers, white side stripes
                Torso(b, k, k.Main("#E8283C"));
                LongSleeves(b, k, k.Main("#E8283C"));
                Trousers(b, k, k.Main("#E8283C"));
                // The trousers are 0.22 wide, so 0.11 puts each stripe on the outer face of its
                // leg: negative x on the left, positive on the right. They hang on the upper legs
                // only and end above the knee.
                k.Add(b.legL, PrimitiveMesh.Cube, new Vector3(0.02f, 0.46f, 0.05f), new Vector3(-0.11f, -0.22f, 0f), LookKit.Mat("#FFFFFF"));
                k.Add(b.legR, PrimitiveMesh.Cube, new Vector3(0.02f, 0.46f, 0.05f), new Vector3(0.11f, -0.22f, 0f), LookKit.Mat("#FFFFFF"));
                return true;
            case "Costume_Bee": // striped body with little wings
                Torso(b, k, k.Main("#FFD84A"));
                // Bands at heights 0.12, 0.26 and 0.40, each 0.01 wider and deeper than the torso
                // shell so that they stand out from it.
                for (int i = 0; i < 3; i++)
                    k.Add(b.spine, PrimitiveMesh.Cylinder, new Vector3(0.58f, 0.035f, 0.4f), new Vector3(0f, 0.12f + 0.14f * i, 0f), LookKit.Mat("#1B1B24"));
                // The wings mirror each other: x and the y and z angles change sign, the rest is
                // equal. Change both lines together.
                k.Add(b.spine, PrimitiveMesh.Sphere, new Vector3(0.36f, 0.22f, 0.04f), new Vector3(-0.2f, 0.48f, -0.22f), LookKit.Mat("#E6F7FF"), new Vector3(0f, 25f, 30f));
                k.Add(b.spine, PrimitiveMesh.Sphere, new Vector3(0.36f, 0.22f, 0.04f), new Vector3(0.2f, 0.48f, -0.22f), LookKit.Mat("#E6F7FF"), new Vector3(0f, -25f, -30f));
                // The sleeves take the dark trim colour, so the main colour covers the torso
                // alone.
                ShortSleeves(b, k, LookKit.Mat("#1B1B24"));
                return true;
            case "Costume_Dino": // green body, back spikes and a tail
                Torso(b, k, k.Main("#4CC46A"));
                LongSleeves(b, k, k.Main("#4CC46A"));
                Trousers(b, k, k.Main("#4CC46A"));
                // Spikes climb the back at heights 0.2, 0.36 and 0.52. The -70 degree turn about x
                // tips their upright axis backwards, leaving it a little above level.
                for (int i = 0; i < 3; i++)
                    k.Add(b.spine, PrimitiveMesh.Cone, new Vector3(0.1f, 0.12f, 0.1f), new Vector3(0f, 0.2f + 0.16f * i, -0.2f), LookKit.Mat("#FF9F1C"), new Vector3(-70f, 0f, 0f));
                // Turning by -110 degrees, past level, makes the tail slope down as it runs back.
                // It hangs on the hips, so bending the spine does not swing it.
                k.Add(b.hips, PrimitiveMesh.Cone, new Vector3(0.2f, 0.45f, 0.2f), new Vector3(0f, -0.05f, -0.35f), k.Main("#4CC46A"), new Vector3(-110f, 0f, 0f));
                k.Add(b.spine, PrimitiveMesh.Capsule, new Vector3(0.3f, 0.22f, 0.04f), new Vector3(0f, 0.28f, 0.19f), LookKit.Mat("#DDF5B0"));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The common shell for most tops. Its width and depth set where chest plates and stripes must
    /// sit, so resizing it means checking those numbers too.
    /// </summary>
    private static void Torso(in BodyRig b, LookKit k, Material m)
        => k.Add(b.spine, PrimitiveMesh.Capsule, new Vector3(0.57f, 0.35f, 0.39f), TorsoAt, m);

    /// <summary>
    /// Covers the upper arms only, close to the shoulder, and leaves the forearm bones bare.
    /// </summary>
    private static void ShortSleeves(in BodyRig b, LookKit k, Material m)
    {
        k.Add(b.armL, PrimitiveMesh.Capsule, new Vector3(0.2f, 0.12f, 0.2f), new Vector3(0f, -0.06f, 0f), m);
        k.Add(b.armR, PrimitiveMesh.Capsule, new Vector3(0.2f, 0.12f, 0.2f), new Vector3(0f, -0.06f, 0f), m);
    }

    /// <summary>
    /// Each sleeve is two shells, one per arm bone, so it bends at the elbow with the arm. The
    /// lower one is narrower: 0.16 against 0.19.
    /// </summary>
    private static void LongSleeves(in BodyRig b, LookKit k, Material m)
    {
        k.Add(b.armL, PrimitiveMesh.Capsule, new Vector3(0.19f, 0.22f, 0.19f), new Vector3(0f, -0.15f, 0f), m);
        k.Add(b.armR, PrimitiveMesh.Capsule, new Vector3(0.19f, 0.22f, 0.19f), new Vector3(0f, -0.15f, 0f), m);
        k.Add(b.foreArmL, PrimitiveMesh.Capsule, new Vector3(0.16f, 0.15f, 0.16f), new Vector3(0f, -0.12f, 0f), m);
        k.Add(b.foreArmR, PrimitiveMesh.Capsule, new Vector3(0.16f, 0.15f, 0.16f), new Vector3(0f, -0.12f, 0f), m);
    }

    /// <summary>
    /// Split at the knee like the long sleeves, with separate shells on upper leg and shin so that
    /// the cloth follows a bent leg.
    /// </summary>
    private static void Trousers(in BodyRig b, LookKit k, Material m)
    {
        k.Add(b.legL, PrimitiveMesh.Capsule, new Vector3(0.22f, 0.27f, 0.22f), new Vector3(0f, -0.22f, 0f), m);
        k.Add(b.legR, PrimitiveMesh.Capsule, new Vector3(0.22f, 0.27f, 0.22f), new Vector3(0f, -0.22f, 0f), m);
        k.Add(b.shinL, PrimitiveMesh.Capsule, new Vector3(0.19f, 0.2f, 0.19f), new Vector3(0f, -0.18f, 0f), m);
        k.Add(b.shinR, PrimitiveMesh.Capsule, new Vector3(0.19f, 0.2f, 0.19f), new Vector3(0f, -0.18f, 0f), m);
    }

    /// <summary>
    /// Set slightly above the arm bone's origin, at y 0.03, and wider than the sleeves so the pads
    /// cap the shoulders.
    /// </summary>
    private static void Pads(in BodyRig b, LookKit k, Material m)
    {
        k.Add(b.armL, PrimitiveMesh.Sphere, new Vector3(0.23f, 0.14f, 0.23f), new Vector3(0f, 0.03f, 0f), m);
        k.Add(b.armR, PrimitiveMesh.Sphere, new Vector3(0.23f, 0.14f, 0.23f), new Vector3(0f, 0.03f, 0f), m);
    }
}
