using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Ui;

/// <summary>
/// The view of a window whose model runs long operations. It adds a blocker and a spinner to its window, and shows
/// them meanwhile.
/// </summary>
public abstract class AsyncWindowBase : WindowView<AsyncWindowContext>
{
    protected Spinner Spinner { get; private set; } = null!;

    protected SceneObject UiBlocker { get; private set; } = null!;

    protected sealed override void Init(AsyncWindowContext context) => Init(context.Model);

    protected virtual void Init(AsyncWindowModel model)
    {
        model.Operating += OnOperating;

        // An operation that outlasted the last showing must not block this one.
        UiBlocker.SetActive(false);
        model.Init();
        Spinner.Init();
    }

    protected override void DeInit()
    {
        Context.Model.Operating -= OnOperating;
        Context.Model.DeInit();
        Spinner.DeInit();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UiBlocker = Window.Object.AddChild(Area(SpinnerWheel(out var spinner)).Named("Blocker").TakesHits().Hidden());
        Spinner = spinner;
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
