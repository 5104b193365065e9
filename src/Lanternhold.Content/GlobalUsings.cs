global using Lanternhold.WYX.Core;
global using static Lanternhold.Content.Caption;
global using static Lanternhold.Content.Place;
