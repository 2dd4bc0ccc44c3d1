def lint(texts):
    return []
