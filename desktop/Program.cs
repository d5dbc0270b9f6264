using WinterYard.Content;
using WinterYard.Desktop;

// The tables are read from the first moment on: only the main scene needs them, well after the window has opened.
Task<GameTables> tables = Task.Run(GameContent.LoadTables);
JitProfile.Start();
return Launcher.Run(GameOptions.Command(options => DesktopGame.Play(options, GameContent.Create(tables), tables)), args);
