using WinterYard.Content;
using WinterYard.Desktop;

// The tables are read from the first moment on, while the runtime and then the window start.
Task<Application> application = Task.Run(GameContent.Create);
JitProfile.Start();
return Launcher.Run(GameOptions.Command(options => DesktopGame.Play(options, application)), args);
