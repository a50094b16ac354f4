global using System.Numerics;
global using Lanefall.Engine.Audio;
global using Lanefall.Engine.Devices;
global using Lanefall.Engine.Rendering;
global using Lanefall.Engine.Scenes;
global using Lanefall.Engine.Storage;
global using Lanefall.Engine.Timing;
global using Lanefall.Engine.Web;
