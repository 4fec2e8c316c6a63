namespace ArrowDuel.Game;

/// <summary>The screen of a won battle: from it the player goes home.</summary>
public sealed class UIWin : UIResult
{
    protected override bool ShowsMrec => RemoteValues.Bool(FirebaseKeys.show_mrec_win);

    protected override IEnumerable<SceneObject> Revealed => [homeBtn.Owner, title.Owner];
}
