/*
 * Asks for an age and hands it to the adapter once accepted. Wake finds the nodes and hides the
 * view; the adapter then calls Init, SetCompleteCallback and ShowPopup. Each edit of the field
 * sets InputAge, which in turn decides which accept button shows.
 */
using System.Globalization;

namespace QUEN_UTIL;

/// <summary>The age gate of the splash scene. It stays hidden until <see cref="PrivacyPolicyAdapter"/> shows it.</summary>
public sealed class PrivacyPolicyPopup : Component
{
    private Node _viewGO = null!;
    private Node _acceptButtonGO = null!;
    private Node _disAcceptButtonGO = null!;
    private InputField _inputField = null!;
    private Action? _completeCallback;

    /// <summary>
    /// Setting it swaps the two buttons, so exactly one is active and only a positive age can be
    /// accepted. It needs the nodes that Wake finds.
    /// </summary>
    public int InputAge
    {
        get;
        set
        {
            field = value;
            _acceptButtonGO.SetActive(value > 0);
            _disAcceptButtonGO.SetActive(value <= 0);
        }
    }

    public void Init()
    {
        InputAge = 0;

        // The button also follows each keystroke, so that it does not look dead beside a good age.
        foreach (var signal in new[] { _inputField.Changed, _inputField.EditEnded })
        {
            // Clearing first keeps a repeated Init from adding the handler twice.
            signal.Clear();
            signal.Add(onCompleteTextField);
        }
    }

    public void SetCompleteCallback(Action? action) => _completeCallback = action;

    public void ShowPopup()
    {
        _viewGO.SetActive(true);
        _inputField.Focus();
    }

    protected override void Wake()
    {
        _viewGO = Node.Require("UI_Canvas");
        var board = _viewGO.Require("Board");
        _inputField = board.Require<InputField>("input_age");
        _acceptButtonGO = board.BindButton("btn_accept", onClickAcept).Node;
        _disAcceptButtonGO = board.Require("accept_disabled");
        board.BindButton("Links/btn_privacy", () => ServicePages.Open(ServicePages.PrivacyPolicy));
        board.BindButton("Links/btn_terms", () => ServicePages.Open(ServicePages.TermsOfService));
        _viewGO.SetActive(false);
    }

    /// <summary>
    /// Empty, non-numeric or overflowing text becomes 0, which brings the disabled button back.
    /// </summary>
    private void onCompleteTextField(string text) => InputAge = int.TryParse(text, CultureInfo.InvariantCulture, out var age) ? age : 0;

    private void onClickAcept()
    {
        _viewGO.SetActive(false);
        // The age is stored and judged before the callback runs, so whatever continues there
        // already sees the right isChildPrivacy. Destroying comes last, as it removes this popup's
        // own node.
        PrivacyPolicyAdapter.instance.SetChildPrivacy(InputAge);
        _completeCallback?.Invoke();
        PrivacyPolicyAdapter.instance.DestroyPopup();
    }
}
