/*
 * Moves the scroll position from 1 down to 0 in a single routine, which a drag stops and its
 * release starts anew after a delay. Closing the dialog stops the routine too.
 */
namespace LunchShift.Game.Dialogs;

/// <summary>The credits. They roll by themselves, give way to a drag, and close at their end or on a click.</summary>
public sealed class CreditDialog : BaseDialog
{
    const float BrakingDistance = 0.05f, NearBottom = 0.001f, FinalWait = 2;

    public required ScrollView scrollView;
    public float baseScrollSpeed = 0.05f;
    public float autoResumeDelay = 1;

    public override void OnInitialized(object?[] parameters)
    {
        scrollView.VerticalPosition = 1;
        scrollView.OnBeginDrag.AddListener(StopRoutines);
        scrollView.OnEndDrag.AddListener(() => ScrollAfter(autoResumeDelay));
        scrollView.OnClick.AddListener(() => CloseWith(DialogResult.Close));
        ScrollAfter(0);
    }

    public override void OnClosing(DialogResult result) => StopRoutines();

    void ScrollAfter(float delay)
    {
        // Two routines running at once would add up their steps and scroll at double speed.
        StopRoutines();
        StartRoutine(AutoScroll(delay));
    }

    IEnumerable<Pause> AutoScroll(float delay)
    {
        if (delay > 0) yield return Pause.Seconds(delay);
        while (true)
        {
            var position = scrollView.VerticalPosition;
            // Slows towards the bottom: about 0.048 a second at position 1 (0.05 × 1 / 1.05), but
            // 0.025 at position 0.05. The step shrinks along with the position, hence the cutoff
            // at NearBottom.
            scrollView.VerticalPosition -= Time.Delta * baseScrollSpeed * position / (position + BrakingDistance);
            if (scrollView.VerticalPosition <= NearBottom) break;
            yield return Pause.Frame;
        }

        scrollView.VerticalPosition = 0;
        yield return Pause.Seconds(FinalWait);

        CloseWith(DialogResult.Close);
    }
}
