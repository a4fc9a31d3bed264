using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Social;

/// <summary>Keeps the record separators out of one text input: a typed separator is taken out again and a toast says why.</summary>
public sealed class RecordTextGuard : Component
{
    public InputField? Input;

    /// <summary>Guards <paramref name="input"/> from now on, shown or not.</summary>
    public static RecordTextGuard On(InputField input)
    {
        var guard = input.gameObject.AddComponent<RecordTextGuard>();
        guard.Input = input;
        input.onValueChanged.AddListener(guard.Check);
        return guard;
    }

    private void Check(string text)
    {
        if (Input == null || RecordText.IsClean(text)) return;
        Input.SetTextWithoutNotify(RecordText.Strip(text));
        BaseHooks.ShowNotification?.Invoke(NotificationKinds.Error, RecordText.Title, RecordText.Refusal);
    }
}
