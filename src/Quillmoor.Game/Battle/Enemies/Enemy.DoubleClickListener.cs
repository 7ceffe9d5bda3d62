/*
 * Pairs two clicks on the enemy's body that fall within half a second, judged at each call that
 * finds a click.
 */
namespace Quillmoor.Game.Battle;

public abstract partial class Enemy
{
    /// <summary>Notices two quick taps on the enemy's body.</summary>
    private sealed class DoubleClickListener(Enemy enemy)
    {
        private readonly Enemy enemy = enemy;
        private bool firstClick;
        private float runningTimerSecond;
        private readonly float delay = 0.5f;

        /// <summary>As a new one, for an enemy that is reused.</summary>
        public DoubleClickListener Reset()
        {
            (firstClick, runningTimerSecond) = (false, 0);
            return this;
        }

        public bool IsDoubleClicked()
        {
            if (!enemy.battle_field_manager.IsMouseClick())
                return false;

            var wasPending = firstClick && GameTime.Now - runningTimerSecond <= delay;
            var onBody = enemy.Box.Contains(Camera.ToWorld(enemy.battle_field_manager.GetMousePosition()));
            // A completed pair is not kept as a new first tap: taps at 1.0, 1.4 and 1.7 seconds
            // answer false, true, false. A click off the body also clears the pending tap.
            firstClick = onBody && !wasPending;
            runningTimerSecond = (float)GameTime.Now;
            return onBody && wasPending;
        }
    }
}
