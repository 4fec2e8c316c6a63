/*
 * Finds the checkout from the program's own folder, then either draws contact sheets or hands the
 * matching recipes to the oven. The exit code is 0 on success and 1 for a stale recipe in a check
 * or a failed one in a bake. It is 2 when the options are wrong or no recipe matches.
 */
using ArrowDuel.Bake;

const string Usage = """
    Bakes art/ into assets/, redoing only what changed.

    usage: dotnet run --project tools/bake -- [--check | --force] [filter...]
           dotnet run --project tools/bake -- --sheet folder [clip | id...]

      --check   list what is stale and bake nothing; the exit code is 1 if anything is
      --force   bake even what is fresh
      filter    only recipes whose name contains one of these, such as pictures/ui or fonts
      --sheet   draw the cast in its clips, a few moments of each, as pages in that folder
    """;

var workspace = Workspace.Around(AppContext.BaseDirectory);
if (args is ["--sheet", var folder, .. var only])
{
    ArrowDuel.Bake.Cast.ContactSheet.Write(workspace, Path.GetFullPath(folder), only);
    return 0;
}

var options = args.Where(argument => argument.StartsWith('-')).ToList();
var filters = args.Except(options).ToList();
// At most one option passes, so --check with --force, or --sheet without a folder, ends here.
if (options is not ([] or ["--check"] or ["--force"]))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var recipes = Cookbook.Recipes(workspace)
    .Where(recipe => filters.Count == 0 || filters.Any(recipe.Name.Contains))
    .ToList();
if (recipes.Count == 0)
{
    Console.Error.WriteLine("No recipe has such a name.");
    return 2;
}

var oven = new Oven(new Stamps(workspace), Console.Out);
var succeeded = options is ["--check"] ? oven.Check(recipes) : oven.Bake(recipes, force: options is ["--force"]);
return succeeded ? 0 : 1;
