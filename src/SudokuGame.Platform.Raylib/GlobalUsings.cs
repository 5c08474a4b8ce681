// The project's namespace ends in "Raylib", which would hide the binding's static class of the same name.
global using Rl = Raylib_cs.Raylib;
