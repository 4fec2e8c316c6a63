using ArrowDuel.Layouts;

// The loading scene that the SDK's loading screen drives, with the game scene that it loads beside it left empty,
// takes the place of the game; the rest of the command line is the game's.
var sdkLoading = new Experience("sdk-loading", new(1080, 1920), UsesSdk: true, () => Scenes.BuildOrder.AddRange(
    [StartupScenes.SdkLoading, new SceneLayout("GameScene", () => [])]));
return ArrowDuel.Desktop.Program.Start(args, sdkLoading);
