/*
 * Runs one booster's indicator in the start popup. Show reads the state and the time left once,
 * and Update then counts its own copy down, rewriting the label only when the whole second
 * changes.
 */
namespace Quillmar.Game.Widget;

public partial class GameStartPopupWidget_Normal
{
    /// <summary>One booster's indicator, which counts its time down while the popup is open.</summary>
    private sealed class BuffInfo(Node parent, eBuffItem buffItem)
    {
        private readonly Node _on = parent.Require($"Buff_{(int)buffItem}/On");
        private readonly Node _off = parent.Require($"Buff_{(int)buffItem}/Off");
        private double _lifeTime;

        public eBuffItem BuffItem => buffItem;

        /// <summary>Whether it was running when the popup opened.</summary>
        public bool IsValid { get; private set; }

        public void Show()
        {
            // This stays as read here even when the time runs out later, and GameStart picks the
            // boosters for the level by it.
            IsValid = Global.UserMgr.IsValidBuff(buffItem);
            _lifeTime = Global.UserMgr.GetLifeTimeToSecond(buffItem);
            _on.SetActive(IsValid);
            _off.SetActive(!IsValid);
            WriteTime();
        }

        public void Update(float dt)
        {
            var shownSeconds = (long)_lifeTime;
            _lifeTime = Math.Max(_lifeTime - dt, 0);
            if ((long)_lifeTime != shownSeconds)
            {
                WriteTime();
            }
        }

        private void WriteTime()
        {
            var left = TimeSpan.FromSeconds((long)_lifeTime);
            // 3725 seconds read 01:02, as hours and minutes, and 125 read 02:05, as minutes and
            // seconds. Total hours are used, so 25 hours do not wrap to 1.
            _on.Require<Label>("Text_timer").Text =
                left.TotalHours >= 1 ? $"{(int)left.TotalHours:00}:{left.Minutes:00}" : $"{left.Minutes:00}:{left.Seconds:00}";
        }
    }
}
