/*
 * Draws one character's button in the start popup and reports when it is chosen. The constructor
 * binds the click, SetInfo sets _state and the look from the popup's flags, and OnClick goes by
 * _state. A click does not change _state, so the new choice shows only after another SetInfo.
 */
namespace Quillmar.Game.Widget;

public partial class GameStartPopupWidget_Normal
{
    /// <summary>One character's button.</summary>
    private sealed class ButtonInfo
    {
        private static readonly Color LockColor = Color.Bytes(82, 82, 82);
        private static readonly Color UnSelectColor = Color.Bytes(178, 178, 178);
        private static readonly Color SelectColor = Color.White;

        private readonly Node _button;
        private readonly Action<eCharacterType> _callback;
        /// <summary>
        /// Locked outranks selected in SetInfo. Before the first SetInfo this is Lock, the enum's
        /// first value, so a click only shakes the button.
        /// </summary>
        private eState _state;
        private Tween? _motion;

        public ButtonInfo(Node parent, eCharacterType type, Action<eCharacterType> callback)
        {
            (CurrentType, _callback) = (type, callback);
            _button = parent.BindButton($"btn{DataAsist.ToName(type)}", OnClick).Node;
        }

        private enum eState
        {
            Lock,
            UnSelect,
            Select,
        }

        public eCharacterType CurrentType { get; }

        /// <summary>An unlock level of 0 stands for a lock that only this level sets.</summary>
        public void SetInfo(bool locked, bool selected, bool recommended, uint unlockLevel)
        {
            (_state, var tint) = locked ? (eState.Lock, LockColor)
                : selected ? (eState.Select, SelectColor)
                : (eState.UnSelect, UnSelectColor);
            // The enum names are part of the child names, such as Bg_Lock, so renaming a state
            // breaks the lookup.
            foreach (var state in Enum.GetValues<eState>())
            {
                _button.Require($"Bg_{state}").SetActive(state == _state);
            }

            _button.Require<Image>("imgCharacter").Color = tint;
            _button.Require("IconLock").SetActive(locked);
            _button.Require("Icon_recommend").SetActive(recommended);
            var condition = _button.Require<LocalizationText>("txtCondition");
            condition.Node.SetActive(locked);
            // The number shown is one above the unlock level: 20 shows as 21.
            condition.SetTextKey(unlockLevel == 0 ? "string_ingameitem_locked" : "string_level_short", unlockLevel + 1);
        }

        private void OnClick()
        {
            // A tap during a motion starts no second one, which would begin from a displaced
            // button, but it can still choose the character below.
            if (_motion is not { IsRunning: true })
            {
                _motion = _state == eState.Lock
                    ? _button.Shake(Constants.ShakePosition.AsVector2(), Constants.ShakeDelta)
                    : _button.PunchScale(Constants.SelectPunchScale.AsVector2(), Constants.PunchDelta);
            }

            if (_state == eState.UnSelect)
            {
                _callback(CurrentType);
            }
        }
    }
}
