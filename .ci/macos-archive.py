#!/usr/bin/env python3
"""Checks a Mac archive as far as a Mac would, without a Mac: its bundle, its Info.plist, the seal over the bundle's
files and the code signature of every program and library in it. Prints one line a finding; exits 1 on the first
fault. With --self-test, also changes one byte in a resource, in a library and in Info.plist, in copies of the
archive, and exits 1 unless each copy fails."""
import hashlib
import os
import plistlib
import re
import stat
import struct
import sys
import tempfile
import zipfile

ARM64 = 0x0100000C
INTEL64 = 0x01000007
THIN64 = 0xFEEDFACF
FAT = 0xCAFEBABE
CODE_SIGNATURE = 0x1D
BUILD_VERSION = 0x32
OLDER_MINIMUM_VERSION = 0x24
CODE_DIRECTORY = 0xFADE0C02
EMBEDDED_SIGNATURE = 0xFADE0CC0
REQUIREMENTS = 0xFADE0C01
REQUIREMENTS_SLOT = 2
AD_HOC = 0x2
LINKER_SIGNED = 0x20000
HASHES = {1: hashlib.sha1, 2: hashlib.sha256, 3: hashlib.sha256, 4: hashlib.sha384}
SEAL = "_CodeSignature/CodeResources"
# The oldest macOS that the .NET runtime inside the bundle is supported on, whatever less its programs ask for.
OLDEST_SUPPORTED = "14.0"


class Fault(Exception):
    """What a Mac would refuse the archive for."""


def slice_range(data, processor):
    """Where the part of a program file that the processor runs lies, as (offset, size), or None."""
    if len(data) < 32:
        return None
    if struct.unpack_from(">I", data)[0] == FAT:
        for i in range(struct.unpack_from(">I", data, 4)[0]):
            cpu, _, offset, size, _ = struct.unpack_from(">iiIII", data, 8 + 20 * i)
            if cpu == processor:
                return offset, size
        return None
    magic, cpu = struct.unpack_from("<Ii", data)
    return (0, len(data)) if magic == THIN64 and cpu == processor else None


def check_fat_layout(name, data):
    """The slices of a universal file each lie on their alignment, inside the file, and apart."""
    if struct.unpack_from(">I", data)[0] != FAT:
        return
    count = struct.unpack_from(">I", data, 4)[0]
    end = 8 + 20 * count
    for i in range(count):
        _, _, offset, size, align = struct.unpack_from(">iiIII", data, 8 + 20 * i)
        if offset % (1 << align) or offset < end or offset + size > len(data):
            raise Fault(f"{name}: slice {i} lies at {offset:#x}, off its alignment, over another or past the end")
        end = offset + size


def processor_slice(data, processor):
    """The part of a program file that the processor runs, or None."""
    found = slice_range(data, processor)
    return None if found is None else data[found[0]:found[0] + found[1]]


def is_macho(data):
    return len(data) >= 4 and (struct.unpack_from(">I", data)[0] == FAT or struct.unpack_from("<I", data)[0] == THIN64)


def load_commands(macho):
    count = struct.unpack_from("<I", macho, 16)[0]
    offset = 32
    for _ in range(count):
        kind, size = struct.unpack_from("<II", macho, offset)
        yield kind, offset
        offset += size


def minimum_system(macho):
    for kind, offset in load_commands(macho):
        if kind == BUILD_VERSION:
            return struct.unpack_from("<I", macho, offset + 12)[0]
        if kind == OLDER_MINIMUM_VERSION:
            return struct.unpack_from("<I", macho, offset + 8)[0]
    return None


def signature(name, macho):
    """The signature's blobs by slot and its code directories, each checked against the code page by page."""
    found = [offset for kind, offset in load_commands(macho) if kind == CODE_SIGNATURE]
    if not found:
        raise Fault(f"{name}: no code signature")
    start, size = struct.unpack_from("<II", macho, found[0] + 8)
    blob = macho[start:start + size]
    magic, _, count = struct.unpack_from(">III", blob)
    if magic != EMBEDDED_SIGNATURE:
        raise Fault(f"{name}: the signature is not an embedded signature")
    blobs = {}
    for i in range(count):
        slot, offset = struct.unpack_from(">II", blob, 12 + 8 * i)
        blobs[slot] = blob[offset:offset + struct.unpack_from(">I", blob, offset + 4)[0]]
    directories = [blobs[slot] for slot in sorted(blobs) if slot == 0 or 0x1000 <= slot < 0x1005]
    if not directories:
        raise Fault(f"{name}: the signature has no code directory")
    parsed = []
    for directory in directories:
        (magic, _, version, flags, hash_offset, ident_offset, special, slots, limit, hash_size, hash_type, _,
         page_log) = struct.unpack_from(">IIIIIIIIIBBBB", directory)
        if magic != CODE_DIRECTORY or hash_type not in HASHES:
            raise Fault(f"{name}: a code directory cannot be read")
        page = 1 << page_log
        if limit > start or slots != (limit + page - 1) // page:
            raise Fault(f"{name}: the code directory does not cover the code")
        digest = HASHES[hash_type]
        for slot in range(slots):
            expected = directory[hash_offset + slot * hash_size:hash_offset + (slot + 1) * hash_size]
            if digest(macho[slot * page:min((slot + 1) * page, limit)]).digest()[:hash_size] != expected:
                raise Fault(f"{name}: page {slot} does not match its signature")
        parsed.append({
            "flags": flags,
            "identifier": directory[ident_offset:directory.index(b"\0", ident_offset)].decode(),
            "special": {-i: directory[hash_offset - i * hash_size:hash_offset - (i - 1) * hash_size]
                        for i in range(1, special + 1)},
            "digest": lambda data, digest=digest, size=hash_size: digest(data).digest()[:size],
        })
    return blobs, parsed


def rule_for(rules, path):
    """The heaviest of the seal's rules that matches the path, as (omit, optional), or None when none seals it."""
    best = None
    for pattern, rule in rules.items():
        rule = rule if isinstance(rule, dict) else {}
        if re.search(pattern, path) and (best is None or rule.get("weight", 1) > best.get("weight", 1)):
            best = rule
    return None if best is None else (best.get("omit", False), best.get("optional", False))


def check_seal(seal, files):
    """Every file that the rules seal is listed with its hashes as they are, and every file listed is there."""
    for key in ("files", "files2", "rules", "rules2"):
        if not isinstance(seal.get(key), dict):
            raise Fault(f"CodeResources lacks {key}")
    for listing, rules, second in (("files", "rules", False), ("files2", "rules2", True)):
        listed = seal[listing]
        for path, data in files.items():
            rule = rule_for(seal[rules], path)
            if rule is None or rule[0]:
                continue
            entry = listed.get(path)
            if entry is None:
                raise Fault(f"{path} is in the bundle but not in the seal's {listing}")
            entry = entry if isinstance(entry, dict) else {"hash": entry}
            if "cdhash" in entry:
                raise Fault(f"{path} is sealed as nested code, which this check does not follow")
            if second and "hash2" not in entry:
                raise Fault(f"{path} has no SHA-256 in the seal's {listing}")
            if entry.get("hash") not in (None, hashlib.sha1(data).digest()) or \
                    entry.get("hash2") not in (None, hashlib.sha256(data).digest()):
                raise Fault(f"{path} does not match its seal in {listing}")
        for path, entry in listed.items():
            if path not in files and not (isinstance(entry, dict) and entry.get("optional")):
                raise Fault(f"{path} is sealed in {listing} but missing from the bundle")
    return len(seal["files2"])


def check_executable(name, macho, info, info_bytes, seal_bytes):
    """The executable is signed ad hoc under the bundle's identifier and binds Info.plist, its requirements and the
    seal."""
    blobs, directories = signature(name, macho)
    requirements = blobs.get(REQUIREMENTS_SLOT)
    if requirements is None or struct.unpack_from(">III", requirements) != (REQUIREMENTS, 12, 0):
        raise Fault(f"{name}: the signature holds no empty requirement set")
    for directory in directories:
        if directory["flags"] & AD_HOC == 0 or directory["flags"] & LINKER_SIGNED:
            raise Fault(f"{name}: flags {directory['flags']:#x} are not those of an ad-hoc signature of the bundle")
        if directory["identifier"] != info["CFBundleIdentifier"]:
            raise Fault(f"{name}: signed as {directory['identifier']}, not as {info['CFBundleIdentifier']}")
        for slot, what, data in ((-1, "Info.plist", info_bytes), (-2, "its requirements", requirements),
                                 (-3, "CodeResources", seal_bytes)):
            if directory["special"].get(slot) != directory["digest"](data):
                raise Fault(f"{name}: special slot {slot} does not hold the hash of {what} as it is")
    return directories[0]["identifier"]


def version_name(packed):
    return f"{packed >> 16}.{(packed >> 8) & 0xFF}" + (f".{packed & 0xFF}" if packed & 0xFF else "")


def version_key(name):
    return tuple(int(part) for part in name.split("."))


def check(archive, say=print):
    try:
        check_archive(archive, say)
    except KeyError as missing:
        raise Fault(missing.args[0]) from None


def check_archive(archive, say):
    with zipfile.ZipFile(archive) as packed:
        names = packed.namelist()
        bundles = {name.split("/")[0] for name in names if name.split("/")[0].endswith(".app")}
        if len(bundles) != 1:
            raise Fault(f"expected one .app at the top of the archive, found {sorted(bundles)}")
        bundle = bundles.pop()
        contents = f"{bundle}/Contents/"
        say(f"bundle: {bundle}")

        info_bytes = packed.read(contents + "Info.plist")
        info = plistlib.loads(info_bytes)
        for key in ("CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleShortVersionString",
                    "CFBundleVersion", "CFBundleIconFile", "LSMinimumSystemVersion"):
            if not isinstance(info.get(key), str) or not info[key]:
                raise Fault(f"Info.plist lacks {key}")
        if info.get("CFBundlePackageType") != "APPL" or info.get("NSHighResolutionCapable") is not True:
            raise Fault("Info.plist does not say that this is a high-resolution application")
        if not re.fullmatch(r"\d+\.\d+\.\d+", info["CFBundleShortVersionString"]):
            raise Fault(f"the version {info['CFBundleShortVersionString']} is not major.minor.patch")
        say(f"identifier: {info['CFBundleIdentifier']} {info['CFBundleShortVersionString']}")

        executable = packed.getinfo(contents + "MacOS/" + info["CFBundleExecutable"])
        if not (executable.external_attr >> 16) & stat.S_IXUSR:
            raise Fault(f"{executable.filename} may not be run once unpacked")
        icon = packed.read(contents + "Resources/" + info["CFBundleIconFile"])
        if icon[:4] != b"icns" or struct.unpack_from(">I", icon, 4)[0] != len(icon):
            raise Fault("the icon is not a whole icns file")
        say(f"icon: {len(icon)} bytes")
        if contents + "Resources/content/configs/project.yaml" not in names:
            raise Fault("the bundle holds no content in Contents/Resources")

        files = {name[len(contents):]: packed.read(name) for name in names
                 if name.startswith(contents) and not name.endswith("/")}
        main = f"MacOS/{info['CFBundleExecutable']}"
        apple_silicon = processor_slice(files[main], ARM64) is not None
        processor = ARM64 if apple_silicon else INTEL64
        kind = "Apple silicon" if apple_silicon else "Intel"

        # Apple's bundle rules keep code only in Contents/MacOS: anything else there leaves the bundle unsealable.
        code = sorted(path for path in files if path.startswith("MacOS/"))
        for path in code:
            if not is_macho(files[path]):
                raise Fault(f"{path} is no program or library, and Contents/MacOS holds code only")
            check_fat_layout(path, files[path])
            if processor_slice(files[path], processor) is None:
                raise Fault(f"{path} holds no code for {kind}")
        say(f"code only: Contents/MacOS holds {len(code)} programs and libraries, nothing else")

        if SEAL not in files:
            raise Fault(f"the bundle has no {SEAL}")
        seal_bytes = files[SEAL]
        sealed = check_seal(plistlib.loads(seal_bytes), {path: data for path, data in files.items()
                                                         if path not in (main, SEAL)})
        say(f"sealed: {sealed} files, each matching its SHA-1 and SHA-256, none unlisted, none missing")

        identifier = check_executable(main, processor_slice(files[main], processor), info, info_bytes, seal_bytes)
        say(f"executable: signed ad hoc as {identifier}, binding Info.plist, its empty requirements and the seal")

        # Apple silicon runs nothing unsigned; an Intel Mac opens a sealed bundle only if all its code is signed.
        oldest = 0
        for path in code:
            macho = processor_slice(files[path], processor)
            signature(path, macho)
            oldest = max(oldest, minimum_system(macho) or 0)
        say(f"signed: {len(code)} of {len(code)} programs and libraries for {kind}")
        if version_key(info["LSMinimumSystemVersion"]) < version_key(version_name(oldest)):
            raise Fault(f"Info.plist allows macOS {info['LSMinimumSystemVersion']}, but a library needs "
                        f"{version_name(oldest)}")
        if version_key(info["LSMinimumSystemVersion"]) < version_key(OLDEST_SUPPORTED):
            raise Fault(f"Info.plist allows macOS {info['LSMinimumSystemVersion']}, but the runtime is supported "
                        f"from macOS {OLDEST_SUPPORTED} only")
        say(f"least system: macOS {info['LSMinimumSystemVersion']}")


def changed_copy(archive, member, folder):
    """A copy of the archive in which one byte of the member differs, and that byte's offset. In text, a space
    becomes a tab, so that the file still reads as it did; in a program file, the lowest bit flips in the middle of
    the code that the bundle's processor runs."""
    copy = os.path.join(folder, os.path.basename(member) + ".zip")
    with zipfile.ZipFile(archive) as source, zipfile.ZipFile(copy, "w") as target:
        executable = plistlib.loads(source.read(member.split("/")[0] + "/Contents/Info.plist"))["CFBundleExecutable"]
        main = source.read(member.split("/")[0] + "/Contents/MacOS/" + executable)
        processor = ARM64 if slice_range(main, ARM64) else INTEL64
        for entry in source.infolist():
            data = bytearray(source.read(entry))
            if entry.filename == member:
                if is_macho(data):
                    offset, size = slice_range(data, processor)
                    at = offset + size // 2
                    data[at] ^= 1
                else:
                    at = data.find(b" ", len(data) // 2)
                    data[at] = ord("\t")
            entry.compress_type = zipfile.ZIP_STORED
            target.writestr(entry, bytes(data))
    return copy, at


def self_test(archive):
    check(archive)
    with zipfile.ZipFile(archive) as packed:
        names = packed.namelist()
    contents = names[0].split("/")[0] + "/Contents/"
    library = sorted(name for name in names if name.startswith(contents + "MacOS/") and name.endswith(".dylib"))[0]
    cases = [("a resource", contents + "Resources/content/configs/project.yaml"), ("a library", library),
             ("Info.plist", contents + "Info.plist")]
    passed = True
    with tempfile.TemporaryDirectory() as folder:
        for what, member in cases:
            copy, at = changed_copy(archive, member, folder)
            try:
                check(copy, say=lambda _: None)
                print(f"self-test: {what}, {member[len(contents):]}, with byte {at} changed, PASSED, which it must not")
                passed = False
            except Fault as fault:
                print(f"self-test: {what}, {member[len(contents):]}, with byte {at} changed, fails: {fault}")
                passed = passed and os.path.basename(member) in str(fault)
    if not passed:
        print("FAILED: a changed byte went unnoticed, or was blamed on another file")
        sys.exit(1)


def main(arguments):
    try:
        if arguments[:1] == ["--self-test"]:
            self_test(arguments[1])
        else:
            check(arguments[0])
    except Fault as fault:
        print(f"FAILED: {fault}")
        sys.exit(1)


if __name__ == "__main__":
    main(sys.argv[1:])
