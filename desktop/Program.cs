using WinterYard.Content;
using WinterYard.Desktop;

return Launcher.Run(GameOptions.Command(options => DesktopGame.Play(options, GameContent.Create)), args);
