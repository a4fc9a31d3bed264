/*
 * Assembles one card as a tree of UI objects and hands the pieces that change later to a DropCard
 * component on its root. Make works in a single pass: root and background, then the component and
 * the button that calls it, then the child widgets stored in the component's fields. The texts
 * start empty, so the card shows no level or cost until something fills them.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Ui;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The troop drop card: art, level, cost, three stat sliders and the selection marker.</summary>
public static class DropCardBuilder
{
    public static GameObject Make()
    {
        var go = UIObject.Create("DropCard", null);
        UiKit.Place(go, UiKit.Bottom, DropCard.SlotPosition, new Vector2(120, 150));
        var image = UiKit.Image(go, Palette.Panel, 14f);
        var card = go.AddComponent<DropCard>();
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddListener(card.CardClick);
        // Measures 128 by 158 against the card's 120 by 150, so, centred, it reaches 4 units past
        // each edge.
        var marker = UiKit.Block("SelectMarker", go.transform, UiKit.Center, Vector2.Zero, new Vector2(128, 158), new Color(0.96f, 0.71f, 0.14f, 0.55f), 16f);
        marker.gameObject.SetActive(false);
        card.SelectMarker = marker.gameObject;
        var art = UiKit.Block("Art", go.transform, UiKit.Top, new Vector2(0, -8), new Vector2(72, 72), Color.white, 8f);
        card.Art = art;
        card.LevelText = UiKit.Label("LevelText", go.transform, "", Palette.Small, Palette.Text, UiKit.TopLeft, new Vector2(6, -4), new Vector2(40, 22), TextAnchor.MiddleLeft, true);
        card.CostText = UiKit.Label("CostText", go.transform, "", Palette.Small, Palette.DataBlocks, UiKit.Top, new Vector2(0, -82), new Vector2(110, 22), bold: true);
        // The three bars sit at 30, 18 and 6; at 8 high, that leaves gaps of 4 between them.
        card.DbSlider = UiKit.ProgressSlider("DbSlider", go.transform, UiKit.Bottom, new Vector2(0, 30), new Vector2(100, 8), Palette.DataBlocks);
        card.DamageSlider = UiKit.ProgressSlider("DamageSlider", go.transform, UiKit.Bottom, new Vector2(0, 18), new Vector2(100, 8), Palette.Bad);
        card.HitSlider = UiKit.ProgressSlider("HitSlider", go.transform, UiKit.Bottom, new Vector2(0, 6), new Vector2(100, 8), Palette.Good);
        return go;
    }
}
