Console.WriteLine("Quillsum");
