global using Lanefall.Dev.Driving;
global using Lanefall.Dev.Playing;
