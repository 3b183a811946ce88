/*
 * Lists the SVG files under the asset folder and offers them as gallery sheets. Entries searches
 * the folder when it is enumerated, and its entries keep the list found then until Show spawns a
 * grid that fits it. The folder sheets pass Captioned for their cells, so they print names, while
 * the sheet of everything draws bare pictures.
 */
using Skidova.Engine.Ui;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Art;

/// <summary>The gallery's sheets of the SVG pictures: all of them together, and each folder with its names.</summary>
public sealed class PictureGallery : IGallerySource
{
    private const float Gap = 8;
    private static readonly Vector2 Area = new(1840, 1000);

    public IEnumerable<GalleryEntry> Entries
    {
        get
        {
            var paths = FindPictures();
            yield return new("pictures-all", () => Show(paths, path => Picture(path)));
            // A picture directly in the root has no slash in its path, so it appears only on the
            // sheet of all. "a/b/c" counts under "a".
            foreach (var folder in paths.Where(path => path.Contains('/')).GroupBy(path => path.Split('/')[0]))
            {
                yield return new($"pictures-{folder.Key}", () => Show([.. folder], Captioned));
            }
        }
    }

    private static List<string> FindPictures()
    {
        var root = Path.Combine(Resources.AssetFolder, "pictures");
        return
        [
            .. Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static SceneObject Captioned(string path) =>
        Column(Picture(path).Grow(), Caption(Path.GetFileName(path)).Centered()).Gap(0);

    private static void Show(List<string> paths, Func<string, SceneObject> cell)
    {
        // Ten pictures give the root of 18.4, so 5 columns, 2 rows and cells of min(368, 500) - 8
        // = 360. The list must hold at least one path, since 0 columns cannot divide the rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(paths.Count * Area.X / Area.Y));
        var rows = (paths.Count + columns - 1) / columns;
        var side = MathF.Min(Area.X / columns, Area.Y / rows) - Gap;
        World.Spawn(ScreenRoot("Pictures", 0,
            Backdrop(),
            Grid(columns, side, side, [.. paths.Select(cell)]).Gap(Gap).Stretch(Theme.Margin)));
    }
}
