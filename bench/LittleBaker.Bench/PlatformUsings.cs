// The engine layer's namespaces follow its folders; the game, the host, the tests and the benchmarks use all of them.
global using LittleBaker.Platform.Ads;
global using LittleBaker.Platform.App;
global using LittleBaker.Platform.Audio;
global using LittleBaker.Platform.Content;
global using LittleBaker.Platform.Core;
global using LittleBaker.Platform.Input;
global using LittleBaker.Platform.Motion;
global using LittleBaker.Platform.Physics;
global using LittleBaker.Platform.Scripting;
global using LittleBaker.Platform.Store;
global using LittleBaker.Platform.UI;
