/*
 * Builds the whole match search screen in code and hands its changing texts to a
 * FindHeroPlayOnline, which fills them at each opening. Build lays out the card from the top down:
 * the leaderboard rows, the player's row made from the same Row helper, then the face-off with its
 * two Fighter portraits. Those helpers return only the texts that change later. Title, "you" and
 * versus labels are looked up once, at build time, while the controller looks up the status and
 * battle call during each search.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;
using Highline.Game.UI;

namespace Highline.Game.MiniGames.MatchSearch;

/// <summary>
/// The match search's screen: a card with the five best invented players, the player's own line,
/// and below them the face-off, the player against a rival whose name appears once found, with
/// the countdown between the two.
/// </summary>
public static class MatchSearchPanel
{
    /// <summary>
    /// Indexed by leaderboard place in Build, so it needs at least MatchDraw.Entries colours;
    /// places four and five share one.
    /// </summary>
    private static readonly Color[] Medals =
    {
        Color.FromHex("#FFC62E"), Color.FromHex("#C9D3DE"), Color.FromHex("#E0925A"), UiPalette.info, UiPalette.info,
    };

    /// <summary>Builds the screen hidden, with its controller ready for the first opening.</summary>
    public static FindHeroPlayOnline Build(Component parent, IReadOnlyList<string> names)
    {
        var root = UiFactory.Rect(parent, "FindUserPVP_Panel");
        UiParts.Backdrop(root, "Backdrop", UiPalette.dim);
        var card = UiFactory.Panel(root, "Card", UiAnchor.Center, new Vector2(0f, 0f), new Vector2(960f, 1560f));
        UiParts.Header(card, SC_LanguageManager.GetText(DuelTextIds.FindTitle), UiPalette.video);
        UiParts.Ink(card, "TopPlayers", SC_LanguageManager.GetText(DuelTextIds.TopPlayers), 46f, UiAnchor.Top, new Vector2(0f, 150f),
            new Vector2(820f, 60f), TextAnchor.MiddleCenter).color = UiPalette.Shade(UiPalette.ink, 1.6f);

        var scores = new Text?[MatchDraw.Entries];
        var names_ = new Text?[MatchDraw.Entries];
        for (int i = 0; i < MatchDraw.Entries; i++)
        {
            // Rows are 92 high and 108 apart, which leaves 16 between them: y is 225, 333, 441,
            // 549 and 657. The place number is written here for good, since the controller only
            // fills in name and score.
            var (name, score) = Row(card, "Rank_" + (i + 1), 225f + i * 108f, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                Medals[i], UiPalette.Tint(UiPalette.disabled, 0.8f), UiPalette.ink);
            names_[i] = name;
            scores[i] = score;
        }
        var (you, yourScore, yourRank) = PlayerRow(card);
        you.text = SC_LanguageManager.GetText(DuelTextIds.You);

        var (rankFind, enemyRank, found, countdown, status) = FaceOff(card);

        // Must come before the controller is added: its OnEnable draws a field and starts the
        // countdown, and on an active object that would happen before the texts below are
        // assigned.
        root.gameObject.SetActive(false);
        var c = root.gameObject.AddComponent<FindHeroPlayOnline>();
        // Needs at least six names, because a draw removes five for the leaderboard and then picks
        // the opponent from what is left. The controller draws from its own copy, so this list is
        // not used up.
        c.namePool = names;
        c.listName_Txt = names_;
        c.listScore_Txt = scores;
        c.ScorePlayer_Txt = yourScore;
        c.RankPlayer_Txt = yourRank;
        // Receives the player's own rank, the same number as RankPlayer_Txt; the rival's goes to
        // EnemyFindPlayer_Txt.
        c.RankFindPlayer_Txt = rankFind;
        c.EnemyFindPlayer_Txt = enemyRank;
        c.NamePlayer1_Txt = found;
        c.NumberCountDownTime_Txt = countdown;
        c.status = status;
        return c;
    }

    private static (Text name, Text score) Row(Image card, string id, float y, string rank, Color medal, Color back, Color ink)
    {
        var row = UiFactory.Image(card, id, Sprite.RoundedRect(30f), UiAnchor.Top, new Vector2(0f, y), new Vector2(840f, 92f), back);
        row.raycastTarget = false;
        var badge = UiFactory.Image(row, "Medal", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Left, new Vector2(14f, 0f), new Vector2(72f), medal);
        badge.raycastTarget = false;
        badge.rectTransform.pivot = new Vector2(0f, 0.5f);
        // Not returned, as the leaderboard never changes it; PlayerRow fetches it by object name
        // instead.
        var r = UiFactory.Text(badge, "Rank", rank, 40f, UiAnchor.Center, new Vector2(0f, -2f), new Vector2(70f, 60f));
        r.bestFit = true;
        r.wrap = false;
        // The left pivot makes 110 the text's left edge, 24 past the badge, which ends at 14 + 72
        // = 86.
        var name = UiParts.Ink(row, "Name", "", 46f, UiAnchor.Left, new Vector2(110f, 0f), new Vector2(460f, 70f));
        name.rectTransform.pivot = new Vector2(0f, 0.5f);
        name.color = ink;
        // With right pivots the trophy spans 594 to 650 of the row's 840 and the score 656 to 816,
        // so the two stay clear of each other.
        var trophy = UiFactory.Icon(row, "Trophy", SpriteShape.Trophy, UiAnchor.Right, new Vector2(-190f, 0f), 56f);
        trophy.rectTransform.pivot = new Vector2(1f, 0.5f);
        var score = UiParts.Ink(row, "Score", "", 46f, UiAnchor.Right, new Vector2(-24f, 0f), new Vector2(160f, 70f), TextAnchor.MiddleRight);
        score.rectTransform.pivot = new Vector2(1f, 0.5f);
        score.color = ink;
        return (name, score);
    }

    /// <summary>The player's own line under the five, in the action colour, with the player's rank in its badge.</summary>
    private static (Text name, Text score, Text rank) PlayerRow(Image card)
    {
        // The y is 225 + 540 + 24 = 789: the sixth row's place plus 24, so the gap above this row
        // is 40 instead of 16.
        var (name, score) = Row(card, "PlayerRow", 225f + MatchDraw.Entries * 108f + 24f, "", UiPalette.Shade(UiPalette.primary, 0.8f),
            UiPalette.primary, Color.white);
        // These lookups depend on the names given in Row and in the call above; renaming
        // "PlayerRow", "Medal" or "Rank" in one place only makes them fail.
        var badge = card.transform.Find("PlayerRow")!.Find("Medal")!;
        Text rank = badge.Find("Rank")!.GetComponent<Text>()!;
        name.outlineSize = score.outlineSize = 5f;
        name.outlineColor = score.outlineColor = UiPalette.Shade(UiPalette.primary, 0.45f);
        return (name, score, rank);
    }

    private static (Text rankFind, Text enemyRank, Text found, Text countdown, Text status) FaceOff(Image card)
    {
        var area = UiFactory.Image(card, "FaceOff", Sprite.RoundedRect(40f), UiAnchor.Bottom, new Vector2(0f, -40f), new Vector2(880f, 560f),
            UiPalette.Tint(UiPalette.video, 0.82f));
        area.raycastTarget = false;
        var status = UiParts.Ink(area, "Status", "", 50f, UiAnchor.Top, new Vector2(0f, 24f), new Vector2(820f, 70f), TextAnchor.MiddleCenter);
        status.color = UiPalette.Shade(UiPalette.video, 0.7f);

        // The fighters sit 250 to either side of the middle, leaving the centre to the versus
        // text. The names come back through the out parameter: the player's is set at once, the
        // rival's stays empty until the search ends.
        Text rankFind = Fighter(area, "Player", -250f, UiPalette.primary, SpriteShape.Star, out Text youName);
        youName.text = SC_LanguageManager.GetText(DuelTextIds.You);
        Text enemyRank = Fighter(area, "Opponent", 250f, UiPalette.danger, SpriteShape.Bolt, out Text found);

        var vs = UiFactory.Text(area, "Vs", SC_LanguageManager.GetText(DuelTextIds.Versus), 110f, UiAnchor.Top, new Vector2(0f, 150f), new Vector2(220f, 140f),
            color: UiPalette.reward);
        vs.outlineSize = 10f;
        // Shows the seconds left and later the longer battle call, hence the wide box with best
        // fit and no wrapping.
        var countdown = UiFactory.Text(area, "Countdown", "", 80f, UiAnchor.Bottom, new Vector2(0f, -14f), new Vector2(820f, 100f));
        countdown.bestFit = true;
        countdown.wrap = false;
        countdown.outlineColor = UiPalette.Shade(UiPalette.video, 0.45f);
        countdown.outlineSize = 9f;
        return (rankFind, enemyRank, found, countdown, status);
    }

    /// <summary>A round portrait with a name under it and the rank on a small tag; returns the rank's text.</summary>
    private static Text Fighter(Image area, string id, float x, Color color, SpriteShape icon, out Text name)
    {
        // Face, name and tag are all children of the area, stacked by y: the face takes 110 to
        // 300, the name starts at 310 and the tag at 385.
        var face = UiFactory.Image(area, id, Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(x, 110f), new Vector2(190f), color);
        face.raycastTarget = false;
        face.outlineWidth = 8f;
        face.outlineColor = Color.white;
        UiFactory.Icon(face, "Icon", icon, UiAnchor.Center, Vector2.Zero, 110f, Color.white);
        name = UiFactory.Text(area, id + "Name", "", 54f, UiAnchor.Top, new Vector2(x, 310f), new Vector2(380f, 70f));
        name.bestFit = true;
        name.wrap = false;
        name.outlineColor = UiPalette.Shade(color, 0.45f);
        var tag = UiFactory.Image(area, id + "RankTag", Sprite.RoundedRect(24f), UiAnchor.Top, new Vector2(x, 385f), new Vector2(220f, 56f), UiPalette.counterBack);
        tag.raycastTarget = false;
        UiFactory.Icon(tag, "Trophy", SpriteShape.Trophy, UiAnchor.Left, new Vector2(10f, 0f), 44f).rectTransform.pivot = new Vector2(0f, 0.5f);
        // Shifted 20 right of centre to clear the trophy: in the 220 wide tag the icon ends at 54
        // and this box starts at 55.
        var rank = UiFactory.Text(tag, "Rank", "", 40f, UiAnchor.Center, new Vector2(20f, 0f), new Vector2(150f, 50f));
        rank.bestFit = true;
        return rank;
    }
}
