/*
 * Lists previews as a name plus a delegate that opens a window or spawns a layout, so that
 * building the list itself shows nothing.
 */
namespace Skidova.Game.Services;

/// <summary>Pictures of the windows that belong to the platform services.</summary>
public sealed class ServicesGallery : IGallerySource
{
    /// <summary>
    /// Each read builds the entries anew. The FolderSupportDesk is created at that moment, while
    /// the window contexts and spawned layouts are created inside their delegates, when those run.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        WindowGallery.Entry("services-privacy-policy", UIWindowType.PrivacyPolicyWindow, () =>
            new PrivacyPolicyWindowContext(new(null, null, new GameplayModel(), new EngineUtilsSubsystem().Thread))),
        WindowGallery.Entry("services-support-form", UIWindowType.SupportFormWindow, () =>
            new SupportFormWindowContext(new(WindowGallery.Subsystems, SupportFormWindowModel.FormType.Dislike))),
        WindowGallery.Entry("services-support-folder", new FolderSupportDesk().ShowHelpCenter) with
        {
            TearDown = WindowGallery.CloseAll,
        },
        WindowGallery.Entry("services-advert", () => World.Spawn(PlaceholderAdvertLayout.Build(_ => { }))),
        WindowGallery.Entry("services-fortune", () => World.Spawn(FortunePopupLayout.Preview())),
    ];
}
