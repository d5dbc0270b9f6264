using WinterYard.Content;
using WinterYard.Desktop;

JitProfile.Start();
return Launcher.Run(GameOptions.Command(options => DesktopGame.Play(options, GameContent.Create)), args);
