using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Shop.Screen;

/// <summary>
/// While the shop is open the player's character turns slowly on a round stand, seen from the
/// front by the shop's own camera, so every look tried on shows from all sides. Closing puts the
/// race camera back and the character facing the course again.
/// </summary>
public sealed partial class ShopStage : Behaviour, IUpdatable
{
    public const float TurnSpeed = 40f;
    private const string IdleState = "Idle";
    private static readonly int DanceStateHash = Animator.StringToHash("Victory");

    private MainCharacter player = null!;
    private Camera shopCamera = null!;
    private GameObject stand = null!;
    private Camera? raceCamera;
    private Quaternion restRotation;
    private float angle;
    private bool open;

    public static ShopStage Build(SC_ShopScreen shop, MainCharacter player, ItemIcons? icons = null)
    {
        var go = new GameObject("ShopStage");
        var stage = go.AddComponent<ShopStage>();
        stage.player = player;
        stage.icons = icons;
        if (icons is not null) icons.takeNow = stage.RequestIcons;
        stage.skins = player.GetComponent<Player.Looks.SC_CharacterSkins>();
        stage.BuildIconCamera();
        var cam = new GameObject("ShopCamera");
        stage.shopCamera = cam.AddComponent<Camera>();
        stage.shopCamera.fieldOfView = 38f;
        stage.shopCamera.depth = 5f;
        stage.shopCamera.enabled = false;

        stage.stand = new GameObject("ShopStand");
        var disc = stage.stand.AddComponent<MeshRenderer>();
        disc.mesh = PrimitiveMesh.Cylinder;
        disc.sharedMaterial = new Material("shop_stand", Color.FromHex("#FFD84A"));
        var rim = new GameObject("Rim");
        rim.transform.SetParent(stage.stand.transform, false);
        rim.transform.localPosition = new Vector3(0f, -0.5f, 0f);
        rim.transform.localScale = new Vector3(1.08f, 0.6f, 1.08f);
        var rimRenderer = rim.AddComponent<MeshRenderer>();
        rimRenderer.mesh = PrimitiveMesh.Cylinder;
        rimRenderer.sharedMaterial = new Material("shop_stand_rim", Color.FromHex("#E0A21A"));
        stage.stand.transform.localScale = new Vector3(1.8f, 0.12f, 1.8f);
        stage.stand.SetActive(false);

        shop.OnShown += stage.Show;
        return stage;
    }

    private void Show(bool _b)
    {
        if (_b == open || player is null || player.IsDestroyed) return;
        open = _b;
        Transform t = player.transform;
        if (_b)
        {
            restRotation = t.rotation;
            angle = 0f;
            Vector3 feet = t.position + new Vector3(0f, -1.06f, 0f);
            stand.transform.position = feet;
            // From the front and a little above, aimed below the character so it stands in the
            // upper half of the screen, above the shop's panel.
            shopCamera.transform.position = t.position + new Vector3(0f, 0.5f, 16f);
            shopCamera.transform.LookAt(t.position + new Vector3(0f, -3.1f, 0f));
            // The rope look on show hangs beside the character, from above the head to the stand.
            if (player.rope is { } rope)
            {
                rope.SetPosition(0, t.position + new Vector3(1.6f, -1f, 0f));
                rope.SetPosition(1, t.position + new Vector3(1.6f, 2.6f, 0f));
            }
            raceCamera = Camera.main;
            if (raceCamera is not null && raceCamera != shopCamera) raceCamera.enabled = false;
        }
        else
        {
            t.rotation = restRotation;
            player.sc_CharSkel_current?.animator?.Play(IdleState, 0, 0f);
            if (raceCamera is not null && !raceCamera.IsDestroyed) raceCamera.enabled = true;
        }
        stand.SetActive(_b);
        shopCamera.enabled = _b;
        if (_b) RequestIcons();
    }

    public void Update()
    {
        if (!open || player is null || player.IsDestroyed) return;
        angle = (angle + TurnSpeed * Time.unscaledDeltaTime) % 360f;
        player.transform.rotation = restRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
        // On the stand the character dances its victory dance, so a dance tried on shows at once.
        Animator? a = player.sc_CharSkel_current?.animator;
        if (a is not null && a.GetCurrentAnimatorStateInfo(0).shortNameHash != DanceStateHash) a.Play(DanceStateHash, 0, 0f);
    }
}
