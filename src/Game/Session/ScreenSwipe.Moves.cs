using CoreIsles.Engine.Core;
using CoreIsles.Engine.Tweening;

namespace CoreIsles.Game.Session;

public sealed partial class ScreenSwipe
{
    private bool inToggleHandler;

    /// <summary>Moves the pager to a screen; the end of the move raises <see cref="onScreenTweenEnd"/>.</summary>
    public void GoToScreen(int screenNumber) => MoveTo(screenNumber, raiseTweenEnd: true);

    /// <summary>
    /// Lands on a screen at once, with the chest manager's object on, but without that screen's
    /// set-up: nothing is raised. The chest reveal starts there, so it must not slide in.
    /// </summary>
    public void UnlockEpicChestScreen(int screenNumber)
    {
        var hub = GameManager.Instance;
        if (hub != null && hub.ChestManager) hub.ChestManager!.SetActive(true);
        MoveTo(screenNumber, raiseTweenEnd: false);
        StopTween();
        SnapTo(currentScreen);
    }

    public void GoToNextScreen()
    {
        if (currentScreen + 1 < screens.Count) GoToScreen(currentScreen + 1);
    }

    public void GoToPreviousScreen()
    {
        if (currentScreen > 0) GoToScreen(currentScreen - 1);
    }

    /// <summary>Starts the current screen's manager.</summary>
    public void LoadScreen() => GameManager.Instance?.LoadPanel(currentScreen);

    public void Load() => GameManager.Instance?.LoadPanel(currentScreen);

    /// <summary>
    /// Lands on the current screen at once: the running move stops where it would end and the
    /// end event is raised now, so that screen is set up on what the session holds by then.
    /// Asked before the pager's start, it lands there on its starting screen.
    /// </summary>
    public void FinishMove()
    {
        if (!hasStarted)
        {
            finishOnStart = true;
            return;
        }
        StopTween();
        SnapTo(currentScreen);
        onScreenTweenEnd.Invoke(currentScreen);
    }

    /// <summary>Stops the running move without its end event.</summary>
    public void StopTween()
    {
        tween?.Stop();
        tween = null;
    }

    private void MoveTo(int n, bool raiseTweenEnd)
    {
        // Moved before its own start (the hub may ask first): lay out now.
        if (screens.Count == 0 && content != null && content.Children.Count > 0)
        {
            LayoutScreens();
            SetupPagination();
        }
        if (n < 0 || n >= screens.Count)
        {
            Log.Error(string.Format("Invalid screen number '{0}'. Must be between 0 and {1}", n, screens.Count - 1));
            return;
        }
        Log.Info("SCREEN: " + n);
        currentScreen = n;
        // Without notifying: the toggle's event would come back here through the toggle handler.
        if (n < toggles.Count) toggles[n].SetIsOnWithoutNotify(true);
        StopTween();
        if (content != null)
        {
            var target = ContentPositionOf(n);
            var axisX = Horizontal;
            tween = Tween.Value(content.anchoredPosition, target, tweenTime, easeType, v =>
            {
                if (content == null) return;
                var p = content.anchoredPosition;
                var moved = axisX ? p with { X = v.X } : p with { Y = v.Y };
                if (moved != p) content.anchoredPosition = moved;
            }, () =>
            {
                tween = null;
                if (raiseTweenEnd) onScreenTweenEnd.Invoke(currentScreen);
            });
        }
        ShowStepButtons();
    }

    private void ShowStepButtons()
    {
        if (!disableButtonsAtEnds || previousButton == null || nextButton == null) return;
        var last = screens.Count - 1;
        previousButton.gameObject.SetActive(currentScreen != 0);
        nextButton.gameObject.SetActive(currentScreen != last);
    }

    /// <summary>A pagination toggle turned on: go to the first toggle that is on.</summary>
    private void OnPaginationToggle(bool isOn)
    {
        if (!isOn || inToggleHandler) return;
        inToggleHandler = true;
        try
        {
            var index = toggles.FindIndex(t => t.isOn);
            if (index >= 0) GoToScreen(index);
        }
        finally { inToggleHandler = false; }
    }
}
