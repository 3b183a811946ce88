/*
 * Serves car pictures as shared resources by building a car's model, rendering it to a texture and
 * discarding the model. The asynchronous load runs the synchronous one inside a promise, so both
 * give the same picture and fail on the same conditions.
 */
namespace Skidova.Game.Garage;

/// <summary>Makes the pictures of cars by photographing their garage models.</summary>
public sealed class RenderSharedResourceHandler(SharedResourceHelper renderHelper, bool grayScale)
    : ISharedResourceHandler
{
    public const string CarIdParam = "carId";

    public static ISharedResourceHandler Create(SharedResourceHelper renderHelper, bool grayScale) =>
        new RenderSharedResourceHandler(renderHelper, grayScale);

    public Promise<object> LoadResourceAsync(SharedResourceItem item) =>
        Promise.Resolved().Then(() => Promise<object>.Resolved(LoadResourceSync(item)));

    public object LoadResourceSync(SharedResourceItem item)
    {
        var carId = item.GetParam(CarIdParam)
            ?? throw new SharedResourceException($"Can't find '{CarIdParam}' key in resource {item.id}.");
        // The parameter is stored as a float, and the cast drops any fraction: 12.0 gives car 12.
        return RenderCarImage((int)carId.Value.FloatValue);
    }

    /// <summary>
    /// An asset that is null or no Texture is ignored.
    /// </summary>
    public void UnloadResource(object asset) => (asset as Texture)?.Destroy();

    private Texture RenderCarImage(int carId)
    {
        // Only the X size is used, so pictures are square.
        var side = (int)ContentManager.Instance.Map.SettingsData.dynamicRenderSettings.textureSize.X;
        using var doll = renderHelper.GetGarageCarDoll(carId);
        var model = doll.Transform.Object;
        var picture = grayScale
            ? DynamicRenderer.Instance.RenderGrayScale(model, side, side)
            : DynamicRenderer.Instance.Render(model, side, side);

        // The doll lasts until the frame ends, and must not show in the next car's picture.
        model.SetActive(false);
        // Checked after the model is hidden, so a failed render does not leave it visible; the
        // using declaration disposes the doll in both cases.
        return picture.Error is { } error ? throw error : picture.Value;
    }
}
