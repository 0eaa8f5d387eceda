// Hands over the arguments; the result becomes the process exit code.
return Quillsum.Desktop.DesktopProgram.Run(args);
