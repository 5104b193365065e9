global using Lanternhold.Playtest;
