/*
 * Builds a head look out of a few primitive meshes chosen by item key. Build is given the head
 * bone and a LookKit; the kit hangs each piece and records it, so the finished look is shown or
 * hidden through the kit afterwards. No state is kept here between calls. In each case the choice
 * between k.Main and LookKit.Mat decides what can be recoloured: a Main piece wears the kit's own
 * material when it has one, while a Mat piece keeps its fixed shared colour.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Looks;

/// <summary>
/// Hats, helmets and masks, hung on the head bone. The head's top sits about 0.48 above the
/// bone, its face (the visor) toward +z. Also the head half of the body-and-head costumes.
/// </summary>
internal static class HeadLooks
{
    /// <summary>
    /// Holds the same eleven keys that Build has cases for; a key added here without a case there
    /// makes Build return false and hang nothing.
    /// </summary>
    public static readonly string[] Keys =
    {
        "Head_0", "Head_1", "Head_2", "Head_3", "Head_4", "Head_5", "Head_6", "Head_7", "Head_8", "Costume_Bee", "Costume_Dino",
    };

    /// <summary>
    /// Returns true once the pieces are hung, or false with the kit untouched for an unknown key.
    /// Matching is exact, including case. The kit only appends, so a second call with the same kit
    /// adds to the first look instead of replacing it.
    /// </summary>
    public static bool Build(string key, Transform head, LookKit k)
    {
        switch (key)
        {
            case "Head_0": // sweatband
                // With no Main call, this look stays white on every wearer and leaves the kit's
                // mainHex unset.
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.49f, 0.035f, 0.49f), new Vector3(0f, 0.36f, -0.01f), LookKit.Mat("#FFFFFF"));
                return true;
            case "Head_1": // baseball cap, brim forward
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.5f, 0.3f, 0.5f), new Vector3(0f, 0.4f, -0.02f), k.Main("#2E86FF"));
                // The brim asks for the same main colour as the crown, so both change together
                // under an override; the button on top stays white.
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.34f, 0.015f, 0.26f), new Vector3(0f, 0.41f, 0.2f), k.Main("#2E86FF"), new Vector3(-8f, 0f, 0f));
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.06f, 0.04f, 0.06f), new Vector3(0f, 0.55f, -0.02f), LookKit.Mat("#FFFFFF"));
                return true;
            case "Head_2": // top hat with a red band
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.56f, 0.015f, 0.56f), new Vector3(0f, 0.46f, 0f), LookKit.Mat("#1B1B24"));
                // Only the crown goes through Main. The brim has the same default colour but is
                // fixed, so a recoloured hat keeps its dark brim and red band.
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.36f, 0.16f, 0.36f), new Vector3(0f, 0.62f, 0f), k.Main("#1B1B24"));
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.37f, 0.03f, 0.37f), new Vector3(0f, 0.5f, 0f), LookKit.Mat("#E8283C"));
                return true;
            case "Head_3": // motorbike helmet, glossy, dark visor
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.56f, 0.56f, 0.56f), new Vector3(0f, 0.27f, -0.01f), k.Main("#E8283C"));
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.4f, 0.2f, 0.2f), new Vector3(0f, 0.26f, 0.2f), LookKit.Mat("#1B2233"));
                k.Add(head, PrimitiveMesh.Cube, new Vector3(0.05f, 0.05f, 0.5f), new Vector3(0f, 0.55f, -0.02f), LookKit.Mat("#FFFFFF"));
                return true;
            case "Head_4": // party cone with a pompom
                k.Add(head, PrimitiveMesh.Cone, new Vector3(0.3f, 0.4f, 0.3f), new Vector3(0f, 0.66f, 0f), k.Main("#FF4FA3"), new Vector3(-8f, 0f, 6f));
                // The pompom hangs on the bone, not on the cone, so the cone's tilt does not carry
                // it; moving or tilting the cone means placing the pompom again by hand.
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.11f, 0.11f, 0.11f), new Vector3(0.02f, 0.87f, 0.03f), LookKit.Mat("#FFD84A"));
                return true;
            case "Head_5": // viking helmet with horns
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.52f, 0.4f, 0.52f), new Vector3(0f, 0.38f, -0.01f), k.Main("#9AA3B5"));
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.53f, 0.03f, 0.53f), new Vector3(0f, 0.34f, -0.01f), LookKit.Mat("#B8860B"));
                // The horns are mirror images: both the x offset and the z angle change sign from
                // one to the other, so an edit to one needs the opposite sign on its twin.
                k.Add(head, PrimitiveMesh.Cone, new Vector3(0.1f, 0.22f, 0.1f), new Vector3(-0.3f, 0.52f, 0f), LookKit.Mat("#F2E2C4"), new Vector3(0f, 0f, 55f));
                k.Add(head, PrimitiveMesh.Cone, new Vector3(0.1f, 0.22f, 0.1f), new Vector3(0.3f, 0.52f, 0f), LookKit.Mat("#F2E2C4"), new Vector3(0f, 0f, -55f));
                return true;
            case "Head_6": // ninja mask: a band over the eyes, tails behind
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.5f, 0.06f, 0.5f), new Vector3(0f, 0.3f, 0f), k.Main("#1B1B24"));
                k.Add(head, PrimitiveMesh.Cube, new Vector3(0.05f, 0.04f, 0.22f), new Vector3(0.05f, 0.26f, -0.32f), k.Main("#1B1B24"), new Vector3(30f, 15f, 0f));
                k.Add(head, PrimitiveMesh.Cube, new Vector3(0.05f, 0.04f, 0.22f), new Vector3(-0.05f, 0.24f, -0.32f), k.Main("#1B1B24"), new Vector3(40f, -15f, 0f));
                return true;
            case "Head_7": // knitted beanie with a pompom
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.52f, 0.38f, 0.52f), new Vector3(0f, 0.4f, -0.02f), k.Main("#FF9F1C"));
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.53f, 0.05f, 0.53f), new Vector3(0f, 0.34f, -0.02f), LookKit.Mat("#FFFFFF"));
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.14f, 0.14f, 0.14f), new Vector3(0f, 0.6f, -0.02f), LookKit.Mat("#FFFFFF"));
                return true;
            case "Head_8": // headphones
                // The band is a fixed dark colour and only the two cups use Main, so the cups set
                // the tile colour and take the wearer's own.
                k.Add(head, PrimitiveMesh.Torus(0.5f, 0.06f), new Vector3(0.5f, 0.5f, 0.5f), new Vector3(0f, 0.28f, 0f), LookKit.Mat("#2B2B3A"), new Vector3(0f, 0f, 90f));
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.16f, 0.05f, 0.16f), new Vector3(-0.25f, 0.25f, 0f), k.Main("#35F2FF"), new Vector3(0f, 0f, 90f));
                k.Add(head, PrimitiveMesh.Cylinder, new Vector3(0.16f, 0.05f, 0.16f), new Vector3(0.25f, 0.25f, 0f), k.Main("#35F2FF"), new Vector3(0f, 0f, 90f));
                return true;
            case "Costume_Bee": // yellow hood with antennae
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.52f, 0.45f, 0.52f), new Vector3(0f, 0.35f, -0.03f), k.Main("#FFD84A"));
                // Stepping by 2 from -1 visits just -1 and 1, giving one antenna on each side.
                for (int side = -1; side <= 1; side += 2)
                {
                    // The lean flips with the side: for side -1 the stalk sits at x -0.1 turned by
                    // 20 degrees, and its ball at x -0.15, further out to meet the leaning tip.
                    k.Add(head, PrimitiveMesh.Capsule, new Vector3(0.03f, 0.12f, 0.03f), new Vector3(0.1f * side, 0.64f, 0.02f), LookKit.Mat("#1B1B24"), new Vector3(0f, 0f, -20f * side));
                    k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.08f, 0.08f, 0.08f), new Vector3(0.15f * side, 0.76f, 0.02f), LookKit.Mat("#1B1B24"));
                }
                return true;
            case "Costume_Dino": // dinosaur hood: snout over the face, two eyes, a crest
                k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.54f, 0.44f, 0.56f), new Vector3(0f, 0.38f, -0.02f), k.Main("#4CC46A"));
                // The quarter turn about x swaps the axes the scale acts on: the 0.12 then runs
                // front to back and the 0.22 up and down. The snout shares the hood's main colour,
                // so the two recolour as one.
                k.Add(head, PrimitiveMesh.Capsule, new Vector3(0.36f, 0.12f, 0.22f), new Vector3(0f, 0.5f, 0.22f), k.Main("#4CC46A"), new Vector3(90f, 0f, 0f));
                for (int side = -1; side <= 1; side += 2)
                {
                    k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.1f, 0.1f, 0.1f), new Vector3(0.12f * side, 0.6f, 0.18f), LookKit.Mat("#FFFFFF"));
                    // The pupil sits 0.04 further forward than the centre of the white and is half
                    // its size, which makes it show on the front of the eye.
                    k.Add(head, PrimitiveMesh.Sphere, new Vector3(0.05f, 0.05f, 0.05f), new Vector3(0.12f * side, 0.61f, 0.22f), LookKit.Mat("#1B1B24"));
                }
                k.Add(head, PrimitiveMesh.Cone, new Vector3(0.1f, 0.14f, 0.1f), new Vector3(0f, 0.63f, -0.12f), LookKit.Mat("#FF9F1C"));
                return true;
            default:
                // Nothing has been added at this point, so the caller can treat false as a key
                // that belongs elsewhere.
                return false;
        }
    }
}
