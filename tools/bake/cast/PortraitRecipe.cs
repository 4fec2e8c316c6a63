/*
 * Supplies the pictures of the "portraits" atlas to the shared atlas recipe. Of names the sources
 * and passes Portray, which reads the plan and the rig when its pictures are enumerated. Portraits
 * then yields each character in each framing, followed by the player in each of the shop's
 * outfits.
 */
using ArrowDuel.Engine;
using SkiaSharp;

namespace ArrowDuel.Bake.Cast;

/// <summary>The atlas "portraits": the cast's own pieces, posed as art/cast/portraits.json says.</summary>
internal static class PortraitRecipe
{
    private const int Version = 1;

    public static Recipe Of(Workspace workspace)
    {
        var plan = workspace.Art("cast/portraits.json");
        var (rig, moves) = (workspace.Art("animation/cast/rig.json"), workspace.Art("animation/cast/moves.json"));
        string[] sources = [plan, rig, moves, .. DrawingsIn("pictures/cast"), .. DrawingsIn("cast/outfits")];
        return Pictures.Atlas.Recipe(workspace, "portraits", sources, Portray, Version);

        string[] DrawingsIn(string folder) =>
            Directory.GetFiles(workspace.Art(folder), "*.svg", SearchOption.AllDirectories);

        IEnumerable<Pictures.Picture> Portray()
        {
            var skeleton = new Skeleton(AnimationRecipes.Read(rig), AnimationRecipes.Read(moves));
            return Portraits(workspace, AnimationRecipes.Read(plan), skeleton);
        }
    }

    private static IEnumerable<Pictures.Picture> Portraits(Workspace workspace, ContentValue plan, Skeleton skeleton)
    {
        foreach (var (id, character) in plan["characters"].Members)
        {
            // The character's framings share this puppet. Each one poses it anew and fixes its
            // pieces in sitters before returning, so a picture drawn later keeps its own pose.
            var puppet = new Puppet(skeleton, skeleton.Skin(character["skin"].Text));
            var backdrop = SKColor.Parse(character["backdrop"].Text);
            foreach (var (kind, framing) in plan["framings"].Members)
                yield return new Framing(framing).Portray($"{id}/{kind}", workspace, puppet, backdrop);
        }

        // The shop entry is a framing as well, so it must hold a size, clip, slots and density
        // beside its skin and outfits.
        var shop = plan["shop"];
        var player = skeleton.Skin(shop["skin"].Text);
        foreach (var (id, outfit) in shop["outfits"].Members)
        {
            // The copy leaves the player's skin unchanged for the next outfit. The outfit's
            // folders go first, ahead of the player's own.
            var dressed = player with { Folders = [.. outfit.Items.Select(folder => folder.Text), .. player.Folders] };
            yield return new Framing(shop).Portray($"skins/{id}", workspace, new Puppet(skeleton, dressed), default);
        }
    }
}
