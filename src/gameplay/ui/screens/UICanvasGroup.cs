namespace Common.UI;

/// <summary>Fades the widgets below its object in and out, in real time. They take input only while fully shown.</summary>
public class UICanvasGroup : ShowHideBehaviour
{
    public UiGroup CanvasGroup => field ??= Object.Get<UiGroup>() ?? Object.Add<UiGroup>();

    protected override void ShowFast()
    {
        CanvasGroup.Alpha = 1;
        SetTakesInput(true);
    }

    protected override Tween ShowTween(float time)
    {
        CanvasGroup.BlocksPointer = true;
        return Fade(1, time).OnComplete(() => CanvasGroup.Interactable = true);
    }

    protected override void HideFast()
    {
        CanvasGroup.Alpha = 0;
        SetTakesInput(false);
    }

    protected override Tween HideTween(float time)
    {
        SetTakesInput(false);
        return Fade(0, time);
    }

    void SetTakesInput(bool takesInput) => CanvasGroup.BlocksPointer = CanvasGroup.Interactable = takesInput;

    Tween Fade(float alpha, float time) => CanvasGroup.TweenAlpha(alpha, time).Eased(Ease.Linear).InRealTime();
}

/// <summary>A group that fills the screen.</summary>
public class UIScreen : UICanvasGroup;
