namespace Ombrel.Game;

// The difficulty factor N rises with each first clear and falls with each defeat or purchase. Fights read powers of it.
partial class PlayerDataMgr
{
    public float difficult_N = 0.9f;
    public float difficult_Min = 0.6f;
    public float difficult_Max = 1.5f;
    public float factor_defealt = 0.05f;
    public float factor_pay = 0.1f;
    public float factor_pass = 0.1f;

    // The exponents stay 0, which switches the adaptation off, until the tuning file arrives.
    public float params_x1;
    public float params_x2;
    public float params_x3;

    /// <summary>Takes the difficulty keys of the remote tuning file.</summary>
    public void LoadingPositionData(JsonTree jsonData)
    {
        difficult_N = Saved.difficult_N;
        params_x1 = jsonData["Params_X1"].Float;
        params_x2 = jsonData["Params_X2"].Float;
        params_x3 = jsonData["Params_X3"].Float;
        factor_defealt = jsonData["Factor_Defealt"].Float;
        factor_pay = jsonData["Factor_Pay"].Float;
        factor_pass = jsonData["Factor_Pass"].Float;
        difficult_Min = jsonData["Limit_N_Min"].Float;
        difficult_Max = jsonData["Limit_N_Max"].Float;
        ReportDifficulty();
    }

    public void ChangeDifficult_Pass() => StepDifficulty(factor_pass);

    public void ChangeDifficult_Defealt() => StepDifficulty(-factor_defealt);

    public void ChangeDifficult_Pay() => StepDifficulty(-factor_pay);

    public void SaveDifficultParams()
    {
        difficult_N = Math.Min(Math.Max(difficult_N, difficult_Min), difficult_Max);
        if (difficult_N != Saved.difficult_N)
            ReportDifficulty();
        Saved.difficult_N = difficult_N;
        Saved.SaveData();
    }

    /// <summary>Scales the enemies' hit points and attack.</summary>
    public float ReviseParams_X1() => MathF.Pow(difficult_N, params_x1);

    /// <summary>Shifts the number of awards in a treasure chest.</summary>
    public float ReviseParams_X2() => MathF.Pow(difficult_N, params_x2);

    /// <summary>Scales how fast the chance of a weapon option declines.</summary>
    public float ReviseParams_X3() => MathF.Pow(difficult_N, params_x3);

    void StepDifficulty(float step)
    {
        difficult_N += step;
        SaveDifficultParams();
    }

    void ReportDifficulty() => SetUserProperty("difficulty_value", (int)MathF.Round(difficult_N * 100));
}
