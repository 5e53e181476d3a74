# Counts checks.
passed=0
failed=0

# check NAME COMMAND...
check() {
    local name=$1 began=$SECONDS
    shift
    if "$@"; then
        passed=$((passed + 1))
        echo "ok      $name ($((SECONDS - began)) s)"
    else
        failed=$((failed + 1))
        echo "FAILED  $name"
        return 1
    fi
}

# finish [LABEL]
finish() {
    echo "${1:+$1: }$passed passed, $failed failed"
    exit $((failed > 0))
}
