using Highline.Engine;

namespace Highline.Game.Opponents;

public sealed partial class Rankings
{
    /// <summary>One racer's place in the race, its label and its crown.</summary>
    public sealed class RankingAI
    {
        public readonly AI ai;
        /// <summary>The place last shown (0: none yet).</summary>
        public int previousPosition;
        /// <summary>The entry may show the crown and the label.</summary>
        public bool rankIcons = true;
        /// <summary>The racer's place label: the first text below it, inactive ones included.</summary>
        public readonly Text? text;

        public RankingAI(AI someAI)
        {
            ai = someAI;
            text = someAI.GetComponentInChildren<Text>(true);
        }

        /// <summary>Shows a new place: the leader wears the crown instead of its label.</summary>
        public void Update(int num, string th)
        {
            if (num == previousPosition) return;
            if (text is not null) text.text = PlaceText(num, th);
            if (rankIcons)
            {
                ai.ToggleCrown(num == 1);
                SetLabel(num != 1);
            }
            previousPosition = num;
        }

        public void Reset()
        {
            previousPosition = 0;
            rankIcons = true;
            ai.ToggleCrown(false);
            SetLabel(false);
        }

        /// <summary>Places are still counted, but nothing is shown any more.</summary>
        public void DisableRankIcons()
        {
            rankIcons = false;
            ai.ToggleCrown(false);
            SetLabel(false);
        }

        private void SetLabel(bool on)
        {
            if (text is not null) text.gameObject.SetActive(on);
        }
    }
}
