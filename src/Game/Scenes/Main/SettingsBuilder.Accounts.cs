/*
 * Builds the account part of the settings: a column with one row per kind of account, a separate
 * info panel for each, and the cog icon. The row and panel helpers return their changing elements
 * as tuples, which the callers store in BaseManager's fields; linking, unlinking and signing in
 * are the manager's own methods, attached to the buttons and toggles. Closing an info panel
 * reloads the settings if they are open, which brings the rows up to date after an unlink.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Main;

public static partial class SettingsBuilder
{
    /// <summary>
    /// Rows follow each other at RowHeight + 12 = 100; AccountRow and the hint below the rows both
    /// count on that step.
    /// </summary>
    private const float RowHeight = 88f;
    private static readonly Vector2 InfoSize = new(640f, 330f);

    private static void BuildAccountsColumn(BaseManager bm, Transform body)
    {
        var column = UiKit.Rect("AccountsColumn", body, UiKit.TopRight, Vector2.Zero, new Vector2(AccountsWidth, ColumnHeight));
        var t = column.transform;
        UiKit.Label("AccountsCaption", t, "ACCOUNTS", Palette.Small, Palette.Neutral, UiKit.TopLeft, Vector2.Zero, new Vector2(240f, 24f),
            TextAnchor.MiddleLeft, bold: true);
        UiKit.Label("SignInCaption", t, "SIGN IN WITH", Palette.Small, Palette.Neutral, UiKit.TopRight, Vector2.Zero, new Vector2(200f, 24f),
            TextAnchor.MiddleRight, bold: true);
        // Shared by the three sign-in toggles, so that choosing one account switches the other
        // off.
        var group = column.AddComponent<ToggleGroup>();

        (bm.DeviceLinkText, bm.DeviceSigninToggle) = AccountRow(t, group, 0, "Device", "DEVICE ID", bm.LinkDevice);
        // The new value is dropped, so the manager's method runs when the toggle goes on and also
        // when it goes off, and must read the state itself. The listener is added after the toggle
        // is stored, so the field is set by the time it runs. The other two rows work the same
        // way.
        bm.DeviceSigninToggle.onValueChanged.AddListener(_ => bm.DeviceSignIn());
        (bm.GameServicesAccountLinkText, bm.GameServicesSignInToggle) = AccountRow(t, group, 1, "GameServices", "GAME SERVICES", bm.LinkGameServices);
        bm.GameServicesSignInToggle.onValueChanged.AddListener(_ => bm.GameServicesSignIn());
        (bm.SocialNetAccountLinkText, bm.SocialNetSignInToggle) = AccountRow(t, group, 2, "SocialNet", "SOCIAL NETWORK", bm.LinkSocialNet);
        bm.SocialNetSignInToggle.onValueChanged.AddListener(_ => bm.SocialNetSignIn());

        // Placed as if it were a fourth row: -36 - 3 * 100 = -336, which is 12 below the end of
        // the third row at -324. A new row means raising the 3.
        var hint = UiKit.Label("SignInHint", t, "The next start signs in with the account chosen here.", Palette.Small, Palette.Neutral,
            UiKit.TopLeft, new Vector2(0f, -36f - 3 * (RowHeight + 12f)), new Vector2(AccountsWidth, 48f), TextAnchor.UpperLeft);
        hint.ellipsis = false;
    }

    /// <summary>
    /// The index sets only the height of the row: index 2 puts it at -36 - 200 = -236. The name is
    /// the prefix of each object in the row, so it has to differ between rows.
    /// </summary>
    private static (Text LinkText, Toggle SignIn) AccountRow(Transform column, ToggleGroup group, int index, string name, string title,
        Action link)
    {
        var row = UiKit.Block(name + "Row", column, UiKit.TopLeft, new Vector2(0f, -36f - index * (RowHeight + 12f)),
            new Vector2(AccountsWidth, RowHeight), Palette.Navy, 12f).transform;
        UiKit.Label(name + "Title", row, title, Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(16f, -12f), new Vector2(210f, 32f),
            TextAnchor.MiddleLeft, bold: true);
        var linkText = UiKit.Label(name + "LinkText", row, "Not Linked", Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(16f, -48f),
            new Vector2(210f, 28f), TextAnchor.MiddleLeft, bold: true);
        // Measured from the right edge, the toggle takes 12 to 124 and this button 136 to 236, so
        // the two stay 12 apart.
        var button = UiKit.Button(name + "LinkButton", row, "LINK", UiKit.Right, new Vector2(-136f, 0f), new Vector2(100f, 48f), onClick: link);
        // Gets the row's link text as well as the button's own caption, so the button's look can
        // follow the link state without the manager handling it.
        var label = button.gameObject.AddComponent<LinkButtonLabel>();
        label.linkText = linkText;
        label.label = button.GetComponentInChildren<Text>(true);
        label.linkedColor = Palette.Good;
        label.notLinkedColor = Palette.Neutral;
        var signIn = UiKit.Choice(name + "SignInToggle", row, "SIGN IN", UiKit.Right, new Vector2(-12f, 0f), new Vector2(112f, 48f), group);
        return (linkText, signIn);
    }

    /// <summary>
    /// The panels are children of the canvas and not of the accounts column, so they don't depend
    /// on its layout.
    /// </summary>
    private static void BuildInfoPanels(BaseManager bm, Transform canvas)
    {
        (bm.DeviceInfoPanel, bm.DeviceId, bm.DeviceName) = InfoPanel(bm, canvas, "DeviceInfoPanel", "DEVICE", "DeviceId", "DeviceName",
            bm.UnlinkDevice, picture: false);
        (bm.GameServicesAccountInfoPanel, bm.GameServicesAccountId, bm.GameServicesAccountName) = InfoPanel(bm, canvas,
            "GameServicesAccountInfoPanel", "GAME SERVICES", "GameServicesAccountId", "GameServicesAccountName", bm.UnlinkGameServices,
            picture: false);
        (bm.SocialNetAccountInfoPanel, bm.SocialNetAccountId, bm.SocialNetAccountName) = InfoPanel(bm, canvas, "SocialNetAccountInfoPanel",
            "SOCIAL NETWORK", "SocialNetAccountId", "SocialNetAccountName", bm.UnlinkSocialNet, picture: true);
        // InfoPanel returns only the root, so the card is fetched as its first child. If the
        // panel's children changed order, the picture would end up on the wrong object.
        var card = bm.SocialNetAccountInfoPanel!.transform.GetChild(0);
        bm.SocialNetDp = UiKit.Image(UiKit.Rect("SocialNetDp", card, UiKit.TopLeft, new Vector2(UiKit.Margin, -88f), new Vector2(120f, 120f)),
            Color.white, 16f, raycastTarget: false);
        bm.SocialNetDp.preserveAspect = true;
    }

    private static (GameObject Panel, Text Id, Text Name) InfoPanel(BaseManager bm, Transform canvas, string name, string title,
        string idName, string nameName, Action unlink, bool picture)
    {
        var parts = UiKit.Panel(name, canvas, title, InfoSize);
        // With a picture the texts move right by 136, its width of 120 plus a gap of 16; the width
        // below shrinks by the same amount, so the right margin stays.
        var left = picture ? UiKit.Margin + 136f : UiKit.Margin;
        var width = InfoSize.X - left - UiKit.Margin;
        var id = UiKit.Label(idName, parts.Card.transform, "--", Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(left, -88f),
            new Vector2(width, 40f), TextAnchor.MiddleLeft, bold: true);
        var label = UiKit.Label(nameName, parts.Card.transform, "--", Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(left, -136f),
            new Vector2(width, 96f), TextAnchor.UpperLeft);
        label.ellipsis = false;
        // The two buttons are 200 wide with centres at -120 and 120, which leaves 40 between them.
        // Unlinking doesn't close the panel by itself.
        UiKit.Button(name + "UnlinkButton", parts.Card.transform, "UNLINK", UiKit.Bottom, new Vector2(-120f, UiKit.Margin),
            new Vector2(200f, 56f), primary: false, onClick: unlink);
        UiKit.Button(name + "CloseButton", parts.Card.transform, "CLOSE", UiKit.Bottom, new Vector2(120f, UiKit.Margin), new Vector2(200f, 56f),
            onClick: () =>
            {
                // The panel is hidden in every case; the reload after it runs only if the settings
                // panel exists and is active, as the info panel may be open without it.
                parts.Root.SetActive(false);
                // The link labels and sign-in choices show what the account is now.
                if (bm.SettingsPanel && bm.SettingsPanel!.activeSelf) bm.LoadSettingsPanel();
            });
        return (parts.Root, id, label);
    }

    /// <summary>A cog: a ring of teeth round a disc with a hole.</summary>
    private static Sprite GearIcon()
    {
        // The canvas is 48 by 48 with its centre at 24, so the teeth, which reach out to radius
        // 22, stay inside with 2 to spare.
        var c = new SpriteCanvas(48, 48).Clear(Color.clear);
        for (var i = 0; i < 8; i++)
        {
            // Eight teeth, one every 45 degrees.
            var a = i * MathF.PI / 4f;
            // Turns a radius and an angle offset from the tooth's middle into canvas coordinates:
            // for i = 0, radius 22 and offset 0 give x = 46, y = 24.
            float X(float r, float d) => 24f + r * MathF.Cos(a + d);
            float Y(float r, float d) => 24f + r * MathF.Sin(a + d);
            // The angle shrinks from 0.3 to 0.2 while the radius grows from 14 to 22, so the tooth
            // stays about equally wide: 2 * 14 * sin 0.3 is about 8.3 and 2 * 22 * sin 0.2 about
            // 8.7.
            c.FillPolygon(Color.white, (X(14f, -0.3f), Y(14f, -0.3f)), (X(22f, -0.2f), Y(22f, -0.2f)), (X(22f, 0.2f), Y(22f, 0.2f)),
                (X(14f, 0.3f), Y(14f, 0.3f)));
        }
        // Drawn after the teeth: the disc of radius 16 covers their feet at 14, so no gap shows.
        // The hole is painted in Slate and not cleared, so it looks like a hole only on a
        // background of that colour.
        c.FillCircle(24f, 24f, 16f, Color.white).FillCircle(24f, 24f, 7f, Palette.Slate);
        return c.ToSprite("Gear");
    }
}
