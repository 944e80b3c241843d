# Shared by the scripts at the top of the repository.

# Builds a project or the solution, silently unless it fails.
build() {
    command -v dotnet >/dev/null || fail "Kerbside needs the .NET 10 SDK."
    local log
    log=$(dotnet build "$1" --configuration Release --verbosity quiet --nologo 2>&1) || fail "$log"
}

# On a Linux machine without a display, starts a virtual screen that lasts as long as the calling script.
ensure_display() {
    [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || return 0
    command -v Xvfb >/dev/null || fail "There is no display, and Xvfb is not installed."
    local number
    exec 7< <(exec Xvfb -displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset 2>/dev/null)
    trap "kill $!" EXIT
    read -r number <&7
    export DISPLAY=":$number"
}

fail() {
    echo "$*" >&2
    exit 1
}

# Feeds each line of the input to a shell function as its arguments, on half of the cores.
in_parallel() {
    export -f "${1?}"
    xargs -P "$(( ($(getconf _NPROCESSORS_ONLN) + 1) / 2 ))" -L 1 bash -c "$1 \"\$@\"" _
}

# Plays the script on the input; the arguments are those of ./playtest.
play_input() {
    KERBSIDE_BUILT=1 ./playtest "$@" /dev/stdin
}
export -f play_input
