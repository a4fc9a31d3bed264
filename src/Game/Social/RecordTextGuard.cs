using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Social;

/// <summary>Keeps the record separators out of one text input: a typed separator is taken out again and a toast says why.</summary>
public sealed class RecordTextGuard : Component
{
    public InputField? Input;

    protected override void Awake()
    {
        Input ??= GetComponent<InputField>();
        Input?.onValueChanged.AddListener(Check);
    }

    private void Check(string text)
    {
        if (Input == null || RecordText.IsClean(text)) return;
        Input.SetTextWithoutNotify(RecordText.Strip(text));
        BaseHooks.ShowNotification?.Invoke(NotificationKinds.Error, RecordText.Title, RecordText.Refusal);
    }
}
