/*
 * Keeps two ground markers and their screen labels in step with a long jump. ResetFor comes first:
 * it places the record line, writes both labels and hides the current-jump pair, which ShowCurrent
 * and ShowRecord then reveal separately. LateUpdate projects each marker through the main camera
 * and moves its label there. Whether a label is wanted is held in its active flag, and whether it
 * is in view in its enabled flag.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>
/// On the ground past the finish line: a gold line at the best jump so far, and a ring under the
/// player while it flies over the long-jump zone. Their labels are HUD texts kept over them.
/// </summary>
public sealed class JumpMarkers : Behaviour, ILateUpdatable
{
    public const int RecordTextId = 13;
    public const int BestTextId = 45;

    /// <summary>Height of the ground the markers lie on.</summary>
    public float groundY;
    public GameObject go_recordLine = null!;
    public GameObject go_cur_long_jump = null!;
    public Text recordLineText = null!;
    public Text currentJumpText = null!;

    private readonly LabelledNumber bestText = new();

    /// <summary>
    /// The best jump is a distance in world units along Z from the finish: a finish at Z 200 and a
    /// best of 35 put the line at 235.
    /// </summary>
    public void ResetFor(Vector3 finish, int bestJump)
    {
        go_recordLine.transform.position = new Vector3(finish.X, groundY, finish.Z + bestJump);
        recordLineText.text = bestText.Of(SC_LanguageManager.GetText(BestTextId), bestJump);
        go_recordLine.SetActive(true);
        recordLineText.gameObject.SetActive(true);
        go_cur_long_jump.SetActive(false);
        currentJumpText.gameObject.SetActive(false);
        currentJumpText.text = SC_LanguageManager.GetText(RecordTextId);
    }

    public void ShowCurrent(Vector3 player)
    {
        if (!go_cur_long_jump.activeSelf) go_cur_long_jump.SetActive(true);
        go_cur_long_jump.transform.position = new Vector3(player.X, groundY, player.Z);
    }

    public void ShowRecord()
    {
        if (!currentJumpText.gameObject.activeSelf) currentJumpText.gameObject.SetActive(true);
    }

    public void HideAll()
    {
        go_recordLine.SetActive(false);
        go_cur_long_jump.SetActive(false);
        recordLineText.gameObject.SetActive(false);
        currentJumpText.gameObject.SetActive(false);
    }

    /// <summary>
    /// Runs in the late pass, so labels use positions already changed by this frame's ordinary
    /// updates.
    /// </summary>
    public void LateUpdate()
    {
        var cam = Camera.main;
        if (cam is null) return;
        Follow(recordLineText, go_recordLine, cam, 2f);
        Follow(currentJumpText, go_cur_long_jump, cam, 3f);
    }

    private static void Follow(Text label, GameObject marker, Camera cam, float lift)
    {
        if (!marker.activeInHierarchy || !label.gameObject.activeSelf) return;
        Vector3 s = cam.WorldToScreenPoint(marker.transform.position + new Vector3(0f, lift, 0f));
        // A point behind the camera still projects to screen coordinates, hence the depth test.
        // The 200 unit margin lets a label slide past the edge before it goes out.
        bool onScreen = s.Z > 0f && s.X > -200f && s.X < Canvas.referenceWidth + 200f && s.Y > -200f && s.Y < Canvas.referenceHeight + 200f;
        label.rectTransform.referencePosition = new Vector2(s.X, s.Y - 60f);
        // Turning the object inactive here would make the test at the top return on every later
        // frame, and the label could not come back.
        label.enabled = onScreen;
    }
}
