global using System.Numerics;
global using LunchShift.Game.Core;
global using LunchShift.Stage.Loop;
global using LunchShift.Stage.Maths;
global using LunchShift.Stage.Objects;
global using LunchShift.Stage.Rendering;
global using LunchShift.Stage.Resources;
global using static LunchShift.Scenes.Compose;
