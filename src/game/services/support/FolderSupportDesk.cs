/*
 * Keeps support requests on disk under Folder. Upload parks a copy of each file below ".uploads"
 * and returns a token; CreateRequest later moves the files named by its tokens into a new folder
 * and writes request.txt beside them. The user and tags are remembered between calls and written
 * into each request. All three Show methods open the same window, which names the folder.
 */
namespace Skidova.Game.Services;

/// <summary>The desktop's support desk: each request becomes a local folder with its text and its files.</summary>
public sealed class FolderSupportDesk : ISupportDesk
{
    /// <summary>
    /// Sorted and free of duplicates: adding "b", "a", "b" is written as "a, b". Tags stay for
    /// later requests.
    /// </summary>
    private readonly SortedSet<string> tags = [];
    private string user = "";

    public static string Folder => ServiceFiles.PathOf("support");

    private static string Uploads => Path.Combine(Folder, ".uploads");

    public void Initialize(SceneObject receiver, SupportDeskAccount account)
    {
    }

    // Its answers come with its promises, so no callback ever reaches the receiver.
    public void DispatchCallback(string results)
    {
    }

    public void AuthenticateAnonymous(string externalId) => user = externalId;

    public Promise AddTag(string tag)
    {
        tags.Add(tag);
        return Promise.Resolved();
    }

    public Promise<long> GetUpdateCount() => Promise<long>.Resolved(0);

    public Promise<string?> Upload(string filePath, string uploadName, string mimeType) =>
        Promise.Resolved().Then(() =>
        {
            // The token is the name of a new directory, so uploads with equal file names do not
            // collide.
            var token = $"{Guid.NewGuid():N}";
            var folder = Directory.CreateDirectory(Path.Combine(Uploads, token));
            File.Copy(filePath, Path.Combine(folder.FullName, uploadName));
            return Promise<string?>.Resolved(token);
        });

    public Promise CreateRequest(string subject, string description, IReadOnlyList<string> attachmentTokens) =>
        Promise.Resolved().Then(() =>
        {
            var name = FormattableString.Invariant($"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}");
            var folder = Directory.CreateDirectory(Path.Combine(Folder, name)).FullName;
            foreach (var upload in attachmentTokens.Select(token => Path.Combine(Uploads, token)))
            {
                // Single relies on Upload having put exactly one file in the directory; its name
                // is that of the finished attachment.
                var file = Directory.GetFiles(upload).Single();
                File.Move(file, Path.Combine(folder, Path.GetFileName(file)));
                // Works only on an empty directory, so the move must come first. It also uses up
                // the token: a second request with it would find no directory.
                Directory.Delete(upload);
            }

            AtomicFile.WriteText(
                Path.Combine(folder, "request.txt"),
                $"subject: {subject}\nuser: {user}\ntags: {string.Join(", ", tags)}\n\n{description}\n");
        });

    public void ShowHelpCenter() => ShowFolder();

    public void ShowRequestList() => ShowFolder();

    public void ShowCreateRequest() => ShowFolder();

    private static void ShowFolder() => UIManager.Instance.ShowWindow(
        UIWindowType.ConfirmationWindow,
        new ConfirmationWindowContext(
            "support_folder_title".Localize(), "support_folder_text".Localize(Label.Literal(Folder))));
}
