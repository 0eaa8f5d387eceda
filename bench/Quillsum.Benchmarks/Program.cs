using BenchmarkDotNet.Running;

// "--answers-fixture DIR" writes a year of made-up answers to DIR/answers.db, for looking at the parents' screen.
if (args is ["--answers-fixture", var folder])
{
    Directory.CreateDirectory(folder);
    Quillsum.Benchmarks.Parents.YearOfAnswers.Write(Path.Combine(folder, Quillsum.Parents.AnswerLogStore.FILE_NAME), DateTime.Today);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
