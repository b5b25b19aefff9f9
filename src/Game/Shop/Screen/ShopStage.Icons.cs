/*
 * Photographs shop items for their tiles by dressing the player's own character, or a separate
 * piece of rope, in front of a dedicated camera. RequestIcons queues a capture for each waiting
 * item, and the renderer later calls Pose before the picture and Unpose after it. Pose saves what
 * it is about to change in the saved fields and Unpose puts it back. Those fields hold one pose at
 * a time, so a Pose must be followed by its Unpose before the next one starts.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.Player.Body;
using Highline.Game.Player.Looks;

namespace Highline.Game.Shop.Screen;

public sealed partial class ShopStage
{
    /// <summary>
    /// Height of the character's origin above its soles. Show places the stand with the same 1.06,
    /// so the two must change together.
    /// </summary>
    private const float FeetBelow = 1.06f;
    private const float IconFieldOfView = 30f;

    private ItemIcons? icons;
    private SC_CharacterSkins? skins;
    private Camera iconCamera = null!;
    private LineRenderer iconRope = null!;

    // What a picture changes on the character, put back as soon as it is taken.
    private readonly List<(GameObject go, int layer)> savedLayers = new();
    /// <summary>
    /// One flat list of active flags, clothes pieces first and head pieces after them. It carries
    /// no keys, so RestorePieces must walk the same lists in the same order.
    /// </summary>
    private readonly List<bool> savedPieces = new();
    private CharSkel? savedBody;
    private Quaternion savedRotation;
    private string? savedDance;
    private bool posedDance;
    // A rope picture leaves the character alone, so there is nothing of it to put back.
    private bool posedBody;

    /// <summary>How far into its dance a dance's picture catches the character.</summary>
    private const float DanceMoment = 0.3f;

    /// <summary>
    /// The camera stays disabled and is handed to the captures instead. Its mask holds the Icon
    /// layer alone, so scenery, stand and interface stay out of a picture unless they are moved to
    /// that layer.
    /// </summary>
    private void BuildIconCamera()
    {
        var go = new GameObject("ShopIconCamera");
        iconCamera = go.AddComponent<Camera>();
        iconCamera.enabled = false;
        iconCamera.fieldOfView = IconFieldOfView;
        iconCamera.nearClipPlane = 0.1f;
        iconCamera.farClipPlane = 60f;
        iconCamera.clearFlags = CameraClearFlags.SolidColor;
        iconCamera.cullingMask = GameLayers.Mask(GameLayers.Icon);

        // A rope of its own for the rope pictures, so the player's rope and its scroll stay as they are.
        var rope = new GameObject("ShopIconRope") { layer = GameLayers.Icon };
        iconRope = rope.AddComponent<LineRenderer>();
        iconRope.positionCount = 2;
        iconRope.startWidth = iconRope.endWidth = 0.4f;
        rope.SetActive(false);
    }

    /// <summary>Asks for the pictures the tiles are still missing, taken before the next frame is drawn.</summary>
    private void RequestIcons()
    {
        // Runs when the shop opens and whenever the icon store calls takeNow. Without a skins
        // component nothing is requested, and the items go on waiting.
        if (icons is null || skins is null || icons.waitingCount == 0) return;
        icons.TakeWaiting((item, texture) => Runtime.Current.Render.RequestCapture(
            new TextureCapture(iconCamera, texture, () => Pose(item), Unpose)));
    }

    private void Pose(CL_BuyableItem item)
    {
        // Cleared first, so that a rope picture or an early return leaves Unpose no character to
        // restore.
        posedBody = false;
        if (item.buyable_type == e_buyableType.rope_accessories) { PoseRope(item.s_unique_name); return; }
        if (skins is null || player is null || player.IsDestroyed) return;
        posedBody = true;
        Transform t = player.transform;
        // Rotation, body and pieces are saved before the switch below changes the outfit. Saved
        // later, the item on trial would be taken for what the player wears.
        savedRotation = t.rotation;
        savedBody = skins.Current;
        SavePieces(skins);

        string key = item.s_unique_name;
        bool head = item.buyable_type == e_buyableType.head_accessories;
        posedDance = false;
        switch (item.buyable_type)
        {
            case e_buyableType.dances:
                PoseDance(key);
                break;
            case e_buyableType.special_clothes:
                skins.SetSpecialClothes(key);
                break;
            case e_buyableType.head_accessories:
                skins.SetNormalClothes("");
                skins.SetHeadAccessory(key);
                break;
            // One key names both the clothes and the matching head piece, so it goes to both
            // setters.
            case e_buyableType.normal_head_clothes:
                skins.SetNormalClothes(key);
                skins.SetHeadAccessory(key);
                break;
            default:
                skins.SetHeadAccessory("");
                skins.SetNormalClothes(key);
                break;
        }
        // The character turns on its stand while the shop is open. Going back to the rotation
        // stored at opening makes it face the camera, whatever the angle of the turn.
        t.rotation = restRotation;
        savedLayers.Clear();
        // The whole hierarchy moves to the layer the icon camera sees. Aim follows the outfit
        // change and the rotation because it measures the head of the body that is current by
        // then.
        SetLayer(t, GameLayers.Icon);
        Aim(t, head);
    }

    /// <summary>The whole body from the front for clothes and heroes, the head up close for a head accessory.</summary>
    private void Aim(Transform t, bool headOnly)
    {
        // Only the height is taken from the head bone; x and z come from the character's root, so
        // a head leaning in a dance does not pull the picture sideways. Without a head bone, 0.8
        // above the origin stands in: top 1.45, feet −1.06, span 2.51.
        Vector3 feet = t.position - new Vector3(0f, FeetBelow, 0f);
        Transform? headBone = skins?.Current.transform.FindDeep(BodyBones.Head);
        Vector3 headAt = headBone?.position ?? t.position + new Vector3(0f, 0.8f, 0f);
        Vector3 centre;
        float span;
        if (headOnly)
        {
            centre = new Vector3(t.position.X, headAt.Y + 0.1f, t.position.Z);
            span = 0.95f;
        }
        else
        {
            float top = headAt.Y + 0.65f;
            centre = new Vector3(t.position.X, (top + feet.Y) * 0.5f, t.position.Z);
            span = top - feet.Y;
        }
        // At this distance half the view's height is 0.56 of the span, which leaves about 12%
        // spare in all. A span of 2.51 gives 2.51 · 0.56 / tan 15° ≈ 5.25, and the head's 0.95
        // gives about 1.99.
        float distance = span * 0.56f / MathF.Tan(IconFieldOfView * Mathf.Deg2Rad * 0.5f);
        iconCamera.transform.position = centre + new Vector3(0f, distance * 0.12f, distance);
        iconCamera.transform.LookAt(centre);
    }

    /// <summary>A short slanted piece of the rope look across the top of the picture, clear of the tile's badge and price.</summary>
    private void PoseRope(string key)
    {
        if (RopeManager.Instance is not { } ropes || player is null || player.IsDestroyed) return;
        foreach (RopeSkin skin in ropes.RopeScriptableObjectManager.RopeSkinList)
        {
            // A key that matches no skin ends the loop with the line still hidden.
            if (skin.name != key) continue;
            RopeManager.DressLine(iconRope, skin);
            Vector3 centre = player.transform.position + new Vector3(0f, 40f, 0f);
            iconRope.SetPosition(0, centre + new Vector3(0.7f, -0.2f, 0f));
            iconRope.SetPosition(1, centre + new Vector3(-0.7f, 0.7f, 0f));
            iconRope.gameObject.SetActive(true);
            // 0.9 / tan 15° ≈ 3.36 shows 0.9 above and below the centre, so the rope's ends at
            // −0.2 and 0.7 stay inside the picture.
            float distance = 0.9f / MathF.Tan(IconFieldOfView * Mathf.Deg2Rad * 0.5f);
            iconCamera.transform.position = centre + new Vector3(0f, 0f, distance);
            iconCamera.transform.LookAt(centre);
            return;
        }
    }

    /// <summary>The character caught mid-dance, in whatever it wears now.</summary>
    private void PoseDance(string key)
    {
        // posedDance is set only once an animator is found, so Unpose does not reset a dance that
        // was never changed. Update(0f) applies the pose at once without moving time on, as the
        // picture is taken before the next regular animation step.
        Animator? a = skins?.Current.animator;
        if (skins is null || a is null) return;
        savedDance = skins.currentDance;
        posedDance = true;
        skins.SetDance(key);
        a.Play(DanceStateHash, 0, DanceMoment);
        a.Update(0f);
    }

    private void Unpose()
    {
        iconRope.gameObject.SetActive(false);
        // Layers go back before the check on the character, and objects destroyed in the meantime
        // are skipped. After a rope picture the list is empty.
        for (int i = 0; i < savedLayers.Count; i++)
            if (!savedLayers[i].go.IsDestroyed) savedLayers[i].go.layer = savedLayers[i].layer;
        savedLayers.Clear();
        if (!posedBody || skins is null || player is null || player.IsDestroyed) return;
        posedBody = false;
        RestorePieces(skins);
        player.transform.rotation = savedRotation;
        if (posedDance && savedDance is not null) skins.SetDance(savedDance);
        posedDance = false;
    }

    private void SetLayer(Transform t, int layer)
    {
        // The old layer is noted per object before it is overwritten, since children may sit on
        // different layers from their parent.
        savedLayers.Add((t.gameObject, t.gameObject.layer));
        t.gameObject.layer = layer;
        for (int i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i), layer);
    }

    private void SavePieces(SC_CharacterSkins s)
    {
        savedPieces.Clear();
        foreach (Cl_NormalCloth c in s.normal_clothes)
            for (int p = 0; p < c.t_clothes.Count; p++) savedPieces.Add(c.t_clothes[p].activeSelf);
        foreach (Cl_HeadAccesory h in s.head_accesories)
            for (int p = 0; p < h.pieces.Count; p++) savedPieces.Add(h.pieces[p].activeSelf);
    }

    /// <summary>
    /// The body is switched back first and the piece flags written afterwards, so the saved flags
    /// stand whatever the switch did to the pieces. If no special clothes entry has the saved body
    /// as its character, the body is left alone.
    /// </summary>
    private void RestorePieces(SC_CharacterSkins s)
    {
        if (savedBody is not null && savedBody != s.Current)
            for (int i = 0; i < s.special_clothes.Length; i++)
                if (s.special_clothes[i].character == savedBody) { s.SetSpecialClothes(s.special_clothes[i].s_special_cloth_name); break; }
        // n runs on through both loops. With two outfits of 3 and 2 pieces, they take flags 0 to 4
        // and the first head piece takes 5. The lists must keep their lengths between saving and
        // restoring.
        int n = 0;
        foreach (Cl_NormalCloth c in s.normal_clothes)
            for (int p = 0; p < c.t_clothes.Count; p++) c.t_clothes[p].SetActive(savedPieces[n++]);
        foreach (Cl_HeadAccesory h in s.head_accesories)
            for (int p = 0; p < h.pieces.Count; p++) h.pieces[p].SetActive(savedPieces[n++]);
    }
}
