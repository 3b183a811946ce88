/*
 * Draws one minimap item as a picture with a holder of extra widgets over it. Create must run
 * first, since it makes the picture and the holder that the other methods use. UpdateItem then
 * takes the model each frame and compares it with what was last applied, so that small or absent
 * changes cost no interface work. A hidden item gets only its sprite and visibility updated.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A minimap icon. It touches the interface only when its item has changed noticeably.</summary>
public class CommonMinimapItemView : IMinimapItemView
{
    public const string WidgetsHolderPath = "UIBattleHUD/MinimapItemViewSpecialWidgetsHolder";

    private const float MinimumMovement = 0.5f;
    private const float MinimumRotation = 2.5f;

    private RectTransform itemLayer = null!;
    private Dictionary<int, Sprite?> spriteCache = [];
    private Image image = null!;
    private int spriteId = -1;
    private int symbolIdCached = -1;
    /// <summary>
    /// Null until the first colouring, so the first pair always differs and is applied.
    /// </summary>
    private (bool IsSelf, bool IsAlly)? colorCached;
    private float rotation;

    protected MinimapItemViewSpecialWidgetsHolder Holder { get; private set; } = null!;

    /// <summary>Builds the icon, hidden, on the minimap's item layer.</summary>
    /// <param name="spriteCache">The pictures, by icon number.</param>
    public virtual void Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache)
    {
        this.itemLayer = itemLayer;
        this.spriteCache = spriteCache;
        spriteId = -1;
        var icon = World.Spawn(Widgets.Picture(out image).Named("Icon").Hidden(), itemLayer);
        // Both anchors sit at the layer's zero corner, so a position is measured from there.
        icon.RectTransform.AnchorMin = icon.RectTransform.AnchorMax = Vector2.Zero;
        // The template must already be registered under this path; MinimapLayout.Register does
        // that.
        Holder = Resources.Load<Template>(WidgetsHolderPath)!
            .Instantiate(icon.Transform)
            .Named("Fill")
            .Require<MinimapItemViewSpecialWidgetsHolder>();
    }

    public virtual void UpdateItem(MiniMapItemModel model, int visualSize)
    {
        SetSprite(model.IconNameIntCache, visualSize);
        if (model.IsVisible != image.Object.ActiveSelf)
        {
            SetVisibility(model.IsVisible);
            // The order among the icons is set only when visibility changes, so a change of
            // IsForeground alone does not move an icon.
            image.Transform.SiblingIndex = model.IsForeground ? int.MaxValue : 0;
        }

        if (!model.IsVisible)
        {
            return;
        }

        // The model's position is a fraction of the layer: (0.5, 0.25) on a layer of 200 by 200
        // gives (100, 50).
        SetPosition(model.Position * itemLayer.Size);
        Holder.FocusImage.Enabled = model.IsSelf;
        if (model.IsSelf)
        {
            SetRotation(model.Rotation);
        }

        if (model.Colorable)
        {
            SetColor(model.IsSelf, model.IsAlly);
        }

        Holder.Symbol.Enabled = model.Symbolable;
        if (model.Symbolable && model.SymbolId != symbolIdCached)
        {
            symbolIdCached = model.SymbolId;
            // Ids count from 0 and the label from 1, so id 0 shows as 1.
            Holder.Symbol.SetNumber(model.SymbolId + 1);
        }
    }

    public void SetVisibility(bool on) => image.Object.SetActive(on);

    private void SetSprite(int id, int size)
    {
        // Size is applied only together with a new picture. An id without a picture keeps the old
        // one, and is still remembered, so it is not looked up again on the next frame.
        if (id != spriteId && spriteCache.GetValueOrDefault(id) is { } sprite)
        {
            image.Sprite = sprite;
            image.RectTransform.SizeDelta = new Vector2(size);
        }

        spriteId = id;
    }

    private void SetPosition(Vector2 position)
    {
        // Measured from the last applied position, so slow movement adds up: at 0.3 a frame, the
        // first step is skipped and the second, at 0.6, is applied.
        var movement = Vector2.Abs(position - image.RectTransform.AnchoredPosition);
        if (Math.Max(movement.X, movement.Y) > MinimumMovement)
        {
            image.RectTransform.AnchoredPosition = position;
        }
    }

    private void SetColor(bool isSelf, bool isAlly)
    {
        if (colorCached != (isSelf, isAlly))
        {
            colorCached = (isSelf, isAlly);
            image.Color = TeamFigure.ColorOf(isAlly, isSelf);
        }
    }

    private void SetRotation(float angle)
    {
        // Also measured from the last applied angle: from 0, an angle of 2 is ignored and 3 is
        // applied.
        if (Math.Abs(angle - rotation) > MinimumRotation)
        {
            rotation = angle;
            Holder.Focus.Object.Rotated(-angle);
        }
    }
}
