using ArrowDuel.Bake.Audio;
using ArrowDuel.Bake.Cast;
using ArrowDuel.Bake.Fonts;
using ArrowDuel.Bake.Pictures;

namespace ArrowDuel.Bake;

/// <summary>Every recipe there is. A new kind of asset adds a line here.</summary>
internal static class Cookbook
{
    public static IReadOnlyList<Recipe> Recipes(Workspace workspace) =>
    [
        .. PictureRecipes.All(workspace),
        FontRecipe.Of(workspace),
        .. AnimationRecipes.All(workspace),
        PortraitRecipe.Of(workspace),
        .. AudioRecipes.All(workspace),
    ];
}
