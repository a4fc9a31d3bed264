/*
 * Checks the hub's toasts on the home, attack and visit screens: which object a kind wakes, whose
 * labels are written and when a toast hides again. Kinds 1, 2 and 3 stand for the normal, warning
 * and error toast, and each screen has its own three objects. The title and text also pass through
 * static fields of GameManager, so the tests show several toasts in a row to prove that one does
 * not write over another.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class HubToastTests : HubFixture
{
    /// <summary>
    /// Reads the text from the toast's own label objects, which is what the player sees, and not
    /// from GameManager's static fields.
    /// </summary>
    private static (string Title, string Text) Labels(GameObject? toast)
    {
        var n = toast!.GetComponent<NotificationExample>()!;
        return (n.titleObject!.text, n.descriptionObject!.text);
    }

    /// <summary>
    /// The order matters: the toast for kind k is at index k - 1. Any name other than home or
    /// attack gives the visit screen's toasts.
    /// </summary>
    private GameObject?[] Objects(string screen) => screen switch
    {
        "home" => new[] { Hub.NormalNotificationObject, Hub.WarningNotificationObject, Hub.ErrorNotificationObject },
        "attack" => new[] { Hub.NormalAttackNotificationObject, Hub.WarningAttackNotificationObject, Hub.ErrorAttackNotificationObject },
        _ => new[] { Hub.NormalVisitNotificationObject, Hub.WarningVisitNotificationObject, Hub.ErrorVisitNotificationObject },
    };

    private void Show(string screen, int kind, string title, string message)
    {
        if (screen == "home") Hub.ShowNotification(kind, title, message);
        else if (screen == "attack") Hub.ShowAttackNotification(kind, title, message);
        else Hub.ShowVisitNotification(kind, title, message);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("attack")]
    [InlineData("visit")]
    public void Each_kind_writes_its_own_labels_even_after_the_others_have_woken(string screen)
    {
        var objects = Objects(screen);
        Show(screen, 1, "A", "first");
        Show(screen, 2, "B", "second");
        Show(screen, 3, "C", "third");
        // Shows the normal toast again after the other two have woken. Its new text must land on
        // the normal toast and not on the error toast, which woke last.
        Show(screen, 1, "D", "fourth");

        Assert.Equal(("D", "fourth"), Labels(objects[0]));
        Assert.Equal(("B", "second"), Labels(objects[1]));
        Assert.Equal(("C", "third"), Labels(objects[2]));
        Assert.All(objects, o => Assert.True(o!.activeSelf));
    }

    [Fact]
    public void Kind_4_activates_no_toast_but_restarts_the_one_that_woke_last()
    {
        Hub.ShowNotification(2, "WARN", "w");
        // Hidden by hand, so that the check below can tell a toast that is only rewritten from one
        // that is shown again.
        Hub.WarningNotificationObject!.SetActive(false);

        Hub.ShowNotification(4, "ODD", "o");

        Assert.All(Objects("home").Concat(Objects("attack")).Concat(Objects("visit")), o => Assert.False(o!.activeSelf));
        Assert.Equal(("ODD", "o"), (GameManager.NotificationTitle, GameManager.NotificationDescription));
        // The warning toast woke last, so it takes the new labels although it stays hidden.
        Assert.Equal(("ODD", "o"), Labels(Hub.WarningNotificationObject));
    }

    [Fact]
    public void Each_toast_hides_4_s_after_its_own_show()
    {
        Frames(1);
        Hub.ShowNotification(2, "WARN", "w");
        // The error toast appears 2 s after the warning, so a timer shared by both would hide one
        // of them at the wrong moment.
        Frames(20, 0.1f);
        Hub.ShowNotification(3, "ERR", "e");

        // The warning is checked at 3.9 s and 4.1 s of its own time, and the error toast likewise
        // further down. The 0.1 s on either side keeps rounding in the summed steps from deciding
        // the result.
        Frames(19, 0.1f);
        Assert.True(Hub.WarningNotificationObject!.activeSelf);
        Frames(2, 0.1f);
        Assert.False(Hub.WarningNotificationObject.activeSelf);
        Assert.True(Hub.ErrorNotificationObject!.activeSelf);

        Frames(18, 0.1f);
        Assert.True(Hub.ErrorNotificationObject.activeSelf);
        Frames(2, 0.1f);
        Assert.False(Hub.ErrorNotificationObject.activeSelf);
    }

    [Fact]
    public void The_welcome_toast_greets_the_player_on_the_normal_toast_and_shows_the_home_canvas()
    {
        var homeCanvas = new GameObject("HomeCanvas");
        homeCanvas.SetActive(false);
        SessionHooks.HomeCanvas = () => homeCanvas;
        GameManager.UserName = "Mara";

        Hub.Welcome();

        // The name comes from the static UserName set above, and the greeting must use the normal
        // toast.
        Assert.Equal(("[INITIALIZING...]", "Welcome Mara!"), Labels(Hub.NormalNotificationObject));
        Assert.True(homeCanvas.activeSelf);
    }
}
