global using Lanternhold.Parameter;
global using Lanternhold.WYX.Core;
