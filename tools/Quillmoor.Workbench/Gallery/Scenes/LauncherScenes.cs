/*
 * Publishes a set of packages, makes the download of the module fail by its hash, and pictures the
 * launcher partway through and again once it reports the error.
 */
using Quillmoor.Bootstrap.Packages;

namespace Quillmoor.Workbench.Gallery;

static class LauncherScenes
{
    [GalleryScene]
    static void Launcher(Album album) => Journey.Play(game =>
    {
        var manifest = game.Publish();
        game.Web.Fail(manifest.Files.Single(file => file.File == PackageLayout.Module).Sha256);
        game.OpenLauncher();
        game.Sees("更新数量   2/3");
        album.Take("launcher");
        game.Sees("更新异常", within: 20);
        album.Take("launcher-error");
    });
}
