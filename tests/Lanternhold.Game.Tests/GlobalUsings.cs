global using Lanternhold.Middle;
global using Lanternhold.MyCustom;
global using Lanternhold.Platform;
global using Lanternhold.Rewards;
global using Lanternhold.Services.PlatformSpecific;
global using Lanternhold.WYX.Core.Architecture;
