global using SDL;
global using static SDL.SDL3;
