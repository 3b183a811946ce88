using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Ui;

/// <summary>
/// The view of a window whose model runs long operations. It adds a blocker and a spinner to its window, and shows
/// them meanwhile. <see cref="Init"/> and <see cref="DeInit"/> always alternate.
/// </summary>
public abstract class AsyncWindowBase : WindowView
{
    private AsyncWindowModel? current;

    protected Spinner Spinner { get; private set; } = null!;

    protected SceneObject UiBlocker { get; private set; } = null!;

    protected virtual void Init(AsyncWindowModel model)
    {
        model.Operating += OnOperating;

        // An operation that outlasted the last showing must not block this one.
        UiBlocker.SetActive(false);
        Spinner.Init();
        model.Init();
    }

    protected virtual void DeInit()
    {
        current?.Operating -= OnOperating;
        current?.DeInit();
        Spinner.DeInit();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UiBlocker = Window.Object.AddChild(Area(SpinnerWheel(out var spinner)).Named("Blocker").TakesHits().Hidden());
        Spinner = spinner;
    }

    protected override void OnWindowOpen()
    {
        Release();
        Initialize();
    }

    protected override void OnWindowClosed() => Release();

    protected override void OnWindowShown(bool byPopup) => Initialize();

    protected override void OnWindowHidden(bool byPopup)
    {
        if (!byPopup)
        {
            Release();
        }
    }

    private void Initialize()
    {
        if (current is null)
        {
            Init(current = RequireContext<AsyncWindowContext>().Model);
        }
    }

    private void Release()
    {
        if (current is not null)
        {
            DeInit();
            current = null;
        }
    }

    private void OnOperating(bool operating)
    {
        UiBlocker.SetActive(operating);
        if (operating)
        {
            Spinner.Show();
        }
        else
        {
            Spinner.Hide();
        }
    }
}
