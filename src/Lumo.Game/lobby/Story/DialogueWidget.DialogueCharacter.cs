/*
 * Manages the portrait on one side of the dialogue. Refresh loads the character, SetSpeaker gives
 * it a face and shows whether it is speaking, Leave shrinks it and Release removes it. While no
 * character is loaded, the last three do nothing.
 */
namespace Quillmar.Game.Widget;

public sealed partial class DialogueWidget
{
    /// <summary>The portrait on one side. The left one is mirrored, so that the two face each other.</summary>
    private sealed class DialogueCharacter(Node parent, bool isLeft)
    {
        private const float NoneSpeakerScale = 0.75f;
        private const float SpeakerPunchScale = 0.5f;

        // In the order of eDialogueFace.
        private static readonly string[] Faces = ["icon_default", "icon_smile", "icon_sad", "icon_surprise"];

        private Node? _character;
        private eDialogueCharacter _type;

        /// <summary>
        /// The negative x mirrors the left portrait. Every portrait scale is built from this, so
        /// that no tween turns it round.
        /// </summary>
        private Vector2 SpeakerScale => new(isLeft ? -1 : 1, 1);

        private Node? Portrait => _character?.FindDeep("Portrait");

        private Node? NameBoard => _character?.Find("NameBoard");

        /// <summary>Keeps the portrait when it is that character's already. A new one stays hidden until it is given a face.</summary>
        public void Refresh(eDialogueCharacter type)
        {
            if (_character is not null && _type == type)
            {
                return;
            }

            Release();
            _type = type;
            var template = Global.ResourceMgr.CreatePrefabResource(DataAsist.ToName(type))?.ResourceGameObject;
            _character = VexelAssist.AttachObject(parent, template);
            Portrait?.SetActive(false);
            NameBoard?.SetActive(false);
        }

        public void SetSpeaker(eDialogueCharacter speaker, eDialogueFace face)
        {
            if (Portrait is not { } portrait || NameBoard is not { } nameBoard)
            {
                return;
            }

            // The face's number is the index into Faces, so one icon stays on; a number outside 0
            // to 3 would show none.
            foreach (var (index, name) in Faces.Index())
            {
                portrait.Require(name).SetActive(index == (int)face);
            }

            // Ends what the previous line left running. Its completion could otherwise hide a name
            // board that this line has just shown.
            Tween.KillAll(portrait);
            Tween.KillAll(nameBoard);
            portrait.SetActive(true);
            portrait.Scale = SpeakerScale;
            if (_type == speaker)
            {
                // On the left the punch is (-0.5, 0.5) on a scale of (-1, 1), so it swells without
                // flipping. A listener there shrinks to (-0.75, 0.75) instead.
                portrait.PunchScale(SpeakerScale * SpeakerPunchScale, ScaleSeconds, swings: 1).Eased(Ease.InOutBounce);
                nameBoard.Scale = Vector2.Zero;
                nameBoard.SetActive(true);
                nameBoard.TweenScale(1, ScaleSeconds);
            }
            else
            {
                portrait.TweenScale(SpeakerScale * NoneSpeakerScale, ScaleSeconds).Eased(Ease.InOutBounce);
                nameBoard.TweenScale(0, ScaleSeconds).OnComplete(() => nameBoard.SetActive(false));
            }
        }

        /// <summary>
        /// Only shrinks the character; the node remains until Release.
        /// </summary>
        public void Leave() => _character?.TweenScale(0, ScaleSeconds);

        public void Release()
        {
            _character?.SetActive(false);
            _character?.Destroy();
            // With the reference gone, a second Release does nothing, and Refresh loads anew even
            // for the same character.
            _character = null;
        }
    }
}
