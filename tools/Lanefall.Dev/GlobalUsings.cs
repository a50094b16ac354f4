global using Lanefall.Dev.Driving;
