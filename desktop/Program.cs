using WinterYard.Desktop;

return Launcher.Run(GameOptions.Command(options => DesktopGame.Play(options, () => new Application(_ => { }))), args);
