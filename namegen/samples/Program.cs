/*
 * Starts the desktop app with the sample's catalogue, opening on the index.
 */
using Brannet.Desktop;
using Vorlex.Sample.Scripts;

return new DesktopApp("Vorlex", SampleLook.Badge, SampleScenes.Build(), SampleScenes.Index).Run();
