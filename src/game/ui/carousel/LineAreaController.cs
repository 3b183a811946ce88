/*
 * Keeps a position in a list of slides and shows the slide there through the one view it was
 * given. Init, next and previous all end in LoadDeltaModel, which releases the view, fills it
 * again and then raises ModelChanged. An empty list changes neither the view nor CurrentModel.
 */
namespace Skidova.Game.Ui;

/// <summary>Steps through a carousel's slides, round and round.</summary>
public sealed class LineAreaController(LineAreaView view)
{
    private IReadOnlyList<LineAreaModel?> models = [];
    private int currentModelIndex;

    public event Action<LineAreaModel?>? ModelChanged;

    public LineAreaModel? CurrentModel { get; private set; }

    public void Init(IReadOnlyList<LineAreaModel?> slides)
    {
        (models, currentModelIndex) = (slides, 0);
        LoadDeltaModel(0);
    }

    public void LoadNextModel() => LoadDeltaModel(1);

    public void LoadPrevModel() => LoadDeltaModel(-1);

    public void Deinit()
    {
        if (view.IsInited)
        {
            view.Deinit();
        }
    }

    private void LoadDeltaModel(int delta)
    {
        if (models.Count > 0)
        {
            // Adding the count keeps the sum from going negative: with 3 slides, one step back
            // from 0 gives (0 - 1 + 3) % 3 = 2.
            currentModelIndex = (currentModelIndex + delta + models.Count) % models.Count;
            CurrentModel = models[currentModelIndex];
            if (view.IsInited)
            {
                view.Deinit();
            }

            view.Init(CurrentModel);
            ModelChanged?.Invoke(CurrentModel);
        }
    }
}
