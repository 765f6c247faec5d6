/*
 * Starts the desktop app at the splash scene, returning Run's result.
 */
using Brannet;
using Brannet.Content;
using Brannet.Desktop;

return new DesktopApp("Brannet", Logo.Badge, GameContent.Build(), SceneNames.Splash).Run();
