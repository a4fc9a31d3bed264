/*
 * Builds the shop's tab of free rewards: a referral card at the left and a rewarded-advert card at
 * the right. The methods only lay out widgets and store on Shop the ones it must read or change
 * later. Buttons and the name field call Shop's methods directly, and Shop answers by writing to
 * the stored texts or showing one of the marks. Shop must therefore exist before the tab is built,
 * and its fields are set once BuildFree returns.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class ShopScreenBuilder
{
    private static void BuildFree(Shop shop, Transform tab)
    {
        BuildReferrals(shop, tab);
        // The referral card is 620 wide, so starting at 640 leaves a gap of 20, and both cards
        // together span 1040.
        var ad = Card("AdvertCard", tab, new Vector2(Left + 640f, ContentTop), new Vector2(400f, 456f));
        Caption("Title", ad.transform, "FREE DATA BLOCKS", UiKit.Top, new Vector2(0f, -12f), new Vector2(360f, 28f), Palette.Body, Palette.Text,
            TextAnchor.MiddleCenter);
        Icon("Art", ad.transform, ShopArt.Advert(), UiKit.Top, new Vector2(0f, -56f), 170f);
        var reward = UiKit.Rect("Reward", ad.transform, UiKit.Top, new Vector2(0f, -240f), new Vector2(240f, 60f));
        Icon("Icon", reward.transform, GameArt.Currencies[1], UiKit.Left, Vector2.Zero, 52f);
        // A placeholder until Shop writes the real amount. It starts at 64, which clears the
        // 52-wide icon by 12, and ends at the row's width of 240.
        shop.AdViewRewardAmount = Caption("AdViewRewardAmount", reward.transform, "+ 0", UiKit.Left, new Vector2(64f, 0f), new Vector2(176f, 56f),
            Palette.Big, Palette.DataBlocks);
        Caption("Hint", ad.transform, "Watch a short video to the end.", UiKit.Top, new Vector2(0f, -314f), new Vector2(360f, 26f),
            align: TextAnchor.MiddleCenter, bold: false);
        UiKit.Button("WatchButton", ad.transform, "WATCH", UiKit.Bottom, new Vector2(0f, 24f), new Vector2(240f, 56f), onClick: shop.ShowAd);
    }

    private static void BuildReferrals(Shop shop, Transform tab)
    {
        // Offsets inside the card run down from its top left corner, so y is negative. The left
        // margin is 20, and the uses column ends at 440 + 160 = 600, which leaves the same 20 at
        // the right.
        var card = Card("ReferralCard", tab, new Vector2(Left, ContentTop), new Vector2(620f, 456f));
        Caption("Title", card.transform, "REFERRALS", UiKit.TopLeft, new Vector2(20f, -12f), new Vector2(300f, 28f), Palette.Body, Palette.Text);
        Caption("CodeCaption", card.transform, "YOUR CODE", UiKit.TopLeft, new Vector2(20f, -52f), new Vector2(300f, 22f));
        // Stays empty until Shop has a code to show.
        shop.ReferralCode = Caption("ReferralCode", card.transform, "", UiKit.TopLeft, new Vector2(20f, -76f), new Vector2(400f, 52f), Palette.Title, Palette.Amber);
        Caption("UsesCaption", card.transform, "USES LEFT", UiKit.TopLeft, new Vector2(440f, -52f), new Vector2(160f, 22f));
        shop.CodeUses = Caption("CodeUses", card.transform, "0/5", UiKit.TopLeft, new Vector2(440f, -76f), new Vector2(160f, 52f), Palette.Title, Palette.Text);
        UiKit.Button("GenerateCodeButton", card.transform, "GET MY CODE", UiKit.TopLeft, new Vector2(20f, -140f), new Vector2(240f, 48f),
            primary: false, onClick: shop.GenerateCode);
        UiKit.Block("Divider", card.transform, UiKit.TopLeft, new Vector2(20f, -208f), new Vector2(580f, 2f), Palette.Slate);

        Caption("RedeemCaption", card.transform, "REDEEM A FRIEND'S CODE", UiKit.TopLeft, new Vector2(20f, -224f), new Vector2(400f, 24f));
        shop.ReferrerId = UiKit.Input("ReferrerId", card.transform, "Friend's name", UiKit.TopLeft, new Vector2(20f, -256f), new Vector2(420f, 52f), 32);
        // The listener drops the text it is given, so ReferrerId must be set on Shop before the
        // event can fire. It fires when editing ends, not on each key, so a lookup is not started
        // for half a name.
        shop.ReferrerId.onEndEdit.AddListener(_ => shop.ReadReferrerId());
        // The three marks share one position, so showing one means hiding the other two, or they
        // overlap.
        shop.CheckingReferrerObject = Mark("CheckingReferrerObject", card.transform, "...", Palette.Slate);
        shop.ValidReferrerId = Mark("ValidReferrerId", card.transform, "OK", Palette.Good);
        shop.InvalidReferrerId = Mark("InvalidReferrerId", card.transform, "X", Palette.Bad);
        shop.ReferrerCode = UiKit.Input("ReferrerCode", card.transform, "Friend's code", UiKit.TopLeft, new Vector2(20f, -320f), new Vector2(420f, 52f), 16);
        UiKit.Button("RedeemButton", card.transform, "REDEEM", UiKit.TopLeft, new Vector2(20f, -390f), new Vector2(240f, 48f), onClick: shop.VerifyReferral);
        Caption("RedeemHint", card.transform, "A friend's code gives you boosts.", UiKit.TopLeft, new Vector2(280f, -390f), new Vector2(320f, 48f),
            bold: false);
    }

    /// <summary>A round mark beside the referrer's name; hidden until a lookup shows it.</summary>
    private static GameObject Mark(string name, Transform card, string glyph, Color colour)
    {
        // Sits 12 to the right of the name field, which ends at 20 + 420 = 440. Its middle is at
        // -260 - 22 = -282, the same as the field's at -256 - 26. The radius of 22 is half the
        // side, which makes the block round.
        var mark = UiKit.Block(name, card, UiKit.TopLeft, new Vector2(452f, -260f), new Vector2(44f, 44f), colour, 22f);
        UiKit.FillLabel("Text", mark.transform, glyph, Palette.Small, Palette.Text, bold: true);
        // Hidden only after its label is added; the GameObject is returned because Shop only needs
        // to switch it on and off.
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }
}
